namespace Norvik.World.Building;

/// <summary>A part is carried by those whose socket it is in or whose floor it stands on, down to a foundation.</summary>
internal static class BuildingSupport
{
    /// <summary>The parts that would hang in the air without <paramref name="support"/>.</summary>
    public static List<BuildingPart> CarriedOnlyBy(BuildingPart support, IReadOnlyList<BuildingPart> parts)
    {
        List<BuildingPart> loose = [.. parts.Where(part => part != support && !part.IsFoundation)];
        var firm = new Stack<BuildingPart>(parts.Where(part => part.IsFoundation));
        while (firm.TryPop(out var carrier))
        {
            for (int i = loose.Count - 1; i >= 0; i--)
            {
                if (!Carries(carrier, loose[i].m_Fits, loose[i].Transform.Position))
                    continue;

                firm.Push(loose[i]);
                loose.RemoveAt(i);
            }
        }

        return loose;
    }

    /// <summary>Whether there is floor under all four corners of the part in that pose.</summary>
    public static bool HasFloorUnder(BuildingPart part, Spot spot, IReadOnlyList<BuildingPart> parts)
    {
        var (min, max) = part.Basics.m_Clearance;
        ReadOnlySpan<Vector3> corners = [new(min.X, 0, min.Z), new(min.X, 0, max.Z), new(max.X, 0, min.Z), new(max.X, 0, max.Z)];
        foreach (var corner in corners)
        {
            if (!IsOnFloor(spot.ToWorld(corner), parts))
                return false;
        }

        return true;
    }

    private static bool IsOnFloor(Vector3 point, IReadOnlyList<BuildingPart> parts)
    {
        for (int i = 0; i < parts.Count; i++)
        {
            if (Carries(parts[i], SocketKind.None, point))
                return true;
        }

        return false;
    }

    private static bool Carries(BuildingPart carrier, SocketKind fits, Vector3 point)
    {
        bool standsFree = fits == SocketKind.None;
        foreach (var socket in carrier.m_Sockets)
        {
            if (socket.Kind != (standsFree ? SocketKind.Cell : fits))
                continue;

            var place = carrier.Transform.PointToWorld(socket.Position);
            if (standsFree ? BuildingSocket.CellHolds(place, point) : BuildingSocket.Coincide(place, point))
                return true;
        }

        return false;
    }
}
