namespace Ventra.Physics;

/// <summary>Moves a ball or pill among the solids around one collider, keeping a skin of air and sliding along what it meets.</summary>
internal sealed class Glider
{
    private const int MaxSlides = 5;
    private const int MaxRecoveries = 4;
    private const float MinMotion = 0.00001f;
    private const float Grazing = 0.002f;

    private readonly List<Collider> solids = [];
    private Convex shape;
    private float skin;

    /// <summary>Whether the last <see cref="Slide"/> met something too steep to walk on.</summary>
    public bool MetWall { get; private set; }

    /// <summary>Starts a move. Offsets in later calls count from where <paramref name="moving"/> is now and stay within reach.</summary>
    public void Begin(Collider owner, in Convex moving, float skinWidth, float reach)
    {
        shape = moving with { Radius = moving.Radius + (skinWidth / 2) };
        skin = skinWidth;
        ColliderIndex.Gather(moving.Extent().Grown(reach + skinWidth), LayerRules.Touching(owner.Layer), Triggers.Ignore, solids);
        for (var i = solids.Count - 1; i >= 0; i--)
        {
            if (solids[i].IsPartOf(owner))
            {
                solids.RemoveAt(i);
            }
        }
    }

    /// <summary>Finds the first solid in the way. The hit's distance leaves the skin free.</summary>
    public bool Cast(Vector3 offset, Vector3 direction, float distance, out Hit nearest)
    {
        nearest = default;
        var moved = shape.Shifted(offset);
        var limit = distance + (skin / 2);
        foreach (var solid in solids)
        {
            if (!Sweep.Against(solid, moved, direction, limit, out var hit))
            {
                continue;
            }

            if (-Vector3.Dot(direction, hit.Normal) > Grazing)
            {
                limit = hit.Distance;
                nearest = hit;
            }
        }

        if (nearest.Collider is null)
        {
            return false;
        }

        // Solids are found with half the skin, so that those it rests against stay out of the way, and met with all of it.
        if (Sweep.Against(nearest.Collider, moved with { Radius = moved.Radius + (skin / 2) }, direction, limit, out var outer))
        {
            nearest = nearest with { Distance = outer.Distance };
        }

        return nearest.Distance < distance;
    }

    /// <summary>Moves as far as the solids allow and returns the new offset.</summary>
    /// <param name="offset">Where the move starts.</param>
    /// <param name="motion">The move that is wanted.</param>
    /// <param name="minFloorY">Surfaces whose normal points up less than this count as upright walls, so that they lift nothing.</param>
    public Vector3 Slide(Vector3 offset, Vector3 motion, float minFloorY = float.MinValue)
    {
        MetWall = false;
        var wanted = motion;
        var previous = Vector3.Zero;
        for (var i = 0; i < MaxSlides && motion.Length() > MinMotion; i++)
        {
            var direction = Vector3.Normalize(motion);
            if (!Cast(offset, direction, motion.Length(), out var hit))
            {
                return offset + motion;
            }

            offset += direction * hit.Distance;
            motion -= direction * hit.Distance;
            var normal = hit.Normal;
            if (normal.Y < minFloorY)
            {
                MetWall = true;
                var flat = normal with { Y = 0 };
                normal = Vector3.Dot(flat, direction) < -Grazing ? Vector3.Normalize(flat) : normal;
            }

            motion = Deflect(motion, normal, previous);
            previous = normal;
            if (Vector3.Dot(motion, wanted) <= 0)
            {
                break;
            }
        }

        return offset;
    }

    /// <summary>Eases out of whatever has come inside the skin, by at most a limit and never through anything else.</summary>
    public Vector3 Recover(Vector3 offset, float limit)
    {
        for (var i = 0; i < MaxRecoveries && limit > 0; i++)
        {
            var moved = shape.Shifted(offset);
            var around = moved.Extent().Grown(skin);
            var deepest = new Gap(skin * 0.4f, default, default);
            foreach (var solid in solids)
            {
                if (solid.Extent.Overlaps(around) && Gap.Between(moved, solid.Shape) is var gap && gap.Width < deepest.Width)
                {
                    deepest = gap;
                }
            }

            if (deepest.Normal == default)
            {
                break;
            }

            var push = MathF.Min((skin / 2) - deepest.Width, limit);
            limit -= push;
            offset = Slide(offset, deepest.Normal * push);
        }

        return offset;
    }

    private static Vector3 Deflect(Vector3 motion, Vector3 normal, Vector3 previous)
    {
        var along = motion - (normal * Vector3.Dot(motion, normal));
        if (Vector3.Dot(along, previous) >= 0)
        {
            return along;
        }

        var crease = Vector3.Cross(normal, previous);
        return crease.LengthSquared() > MinMotion ? crease * (Vector3.Dot(motion, crease) / crease.LengthSquared()) : along;
    }
}
