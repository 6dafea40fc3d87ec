using Norvik.Content.Models.Structures;
using Norvik.World.Building;

namespace Norvik.Content.Building;

/// <summary>What each kind of part offers to build on.</summary>
internal static class Sockets
{
    private const float Step = BuildingSocket.Spacing;

    private static readonly Vector3[] Sides = [Vector3.Forward, Vector3.Right, Vector3.Back, Vector3.Left];

    /// <summary>Another wall on top, and a floor or a roof to either side of the top.</summary>
    public static IEnumerable<BuildingSocket> OfWall =>
    [
        new(SocketKind.Edge, new(0, WallModels.Storey, 0)),
        new(SocketKind.Floor, new(0, WallModels.Storey, Step / 2)),
        new(SocketKind.Floor, new(0, WallModels.Storey, -Step / 2)),
        new(SocketKind.Roof, new(0, WallModels.Storey, Step / 2)),
        new(SocketKind.Roof, new(0, WallModels.Storey, -Step / 2)),
    ];

    public static IEnumerable<BuildingSocket> OfRoof => Sides.Select(side => new BuildingSocket(SocketKind.Roof, side * Step));

    /// <summary>A landing at the head.</summary>
    public static IEnumerable<BuildingSocket> OfStairs => [new(SocketKind.Floor, new(0, WallModels.Storey, 2 * Step))];

    /// <summary>For a floor of that many squares around the origin: every square, every side of one, and more floor all round.</summary>
    public static IEnumerable<BuildingSocket> OfFloor(int alongX, int alongZ)
    {
        var corner = new Vector3(1 - alongX, 0, 1 - alongZ) * Step / 2;
        Vector3[] cells = [.. Enumerable.Range(0, alongX * alongZ).Select(i => corner + new Vector3(i % alongX, 0, i / alongX) * Step)];
        var edges = cells.SelectMany(cell => Sides.Select(side => new BuildingSocket(SocketKind.Edge, cell + side * Step / 2, side.Yaw)));
        var around = cells.SelectMany(cell => Sides.Select(side => cell + side * Step)).Except(cells);
        return
        [
            .. cells.Select(cell => new BuildingSocket(SocketKind.Cell, cell)),
            .. edges.DistinctBy(edge => edge.Position),
            .. around.Select(cell => new BuildingSocket(SocketKind.Floor, cell)),
        ];
    }
}
