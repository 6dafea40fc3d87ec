using Norvik.Content.Landscape.Biomes;
using Norvik.Content.Models;
using Norvik.Content.Models.Nature;
using Norvik.Content.Models.Props;

namespace Norvik.Content.Landscape;

/// <summary>A tile's scenery while it is laid out. Points are the tile's x and z; heights count from the level ground.</summary>
internal sealed class TilePlan(Biome biome, int seed)
{
    /// <summary>Nothing solid stands nearer to the middle of the track: the train's steps sweep this far.</summary>
    public const float TrackClearance = 6;

    /// <summary>Where the open ground ends and the cliffs may begin.</summary>
    public const float Edge = 58;

    private const float ShareSeenFromAfar = 0.3f;

    private readonly Occupancy bare = new();

    public int Seed => seed;
    public Dice Dice { get; } = new(seed);
    public Chunks Chunks { get; } = new(seed);
    public Occupancy Taken { get; } = new();
    public List<Block> Blocks { get; } = [];
    public List<Swell> Swells { get; } = [];
    public List<Vector3[]> Walls { get; } = [];

    /// <summary>Points on top of the cliffs, a little back from the brink.</summary>
    public List<Vector3> Rim { get; } = [];

    public static TilePlan Of(Biome biome, int seed)
    {
        var plan = new TilePlan(biome, seed);
        GroundSheet.Lay(plan);
        Cliffs.Raise(plan);
        Track.Lay(plan);
        biome.Dress(plan);
        plan.Chunks.Bake();
        return plan;
    }

    /// <summary>The biome's colour, which gives way to the steppe's towards the ends of the tile.</summary>
    public Colour SoilAt(Vector2 point) => Colour.Lerp(Biome.SteppeSoil(point), biome.Soil(point), Biome.Strength(point));

    /// <summary>Adds a face of ground in the colour of the soil there.</summary>
    public void Soil(Vector3 a, Vector3 b, Vector3 c, Detail detail = Detail.Land)
    {
        var middle = new Vector2(a.X + b.X + c.X, a.Z + b.Z + c.Z) / 3;
        var land = Chunks.At(detail, middle);
        land.Variation = 0.014f;
        land.Triangle(a, b, c, SoilAt(middle));
    }

    /// <summary>Keeps everything that is scattered from now on, grass included, off a piece of ground.</summary>
    public void Pave(Clearing area) => bare.Take(area);

    public void Place(Prop prop, float x, float z, float yaw = 0, Detail detail = Detail.Large, float scale = 1)
    {
        var point = new Vector2(x, z);
        var foot = new Vector3(x, HeightAt(point), z);
        Draw(prop, foot, yaw, detail, scale);
        Taken.Take(point, prop.Radius * scale);
        foreach (var block in prop.Blocks)
        {
            Blocks.Add(new(foot + Quaternion.FromYaw(yaw) * block.Centre * scale, block.Size * scale, block.Yaw + yaw));
        }
    }

    /// <summary>Places up to <paramref name="count"/> props where there is room, turned at random.</summary>
    public void Scatter(Prop[] props, int count, Belt belt, Detail detail, float smallest = 1, float largest = 1)
    {
        for (int i = 0; i < count; i++)
        {
            var prop = Dice.Pick(props);
            float scale = Dice.Range(smallest, largest);
            if (FindRoom(belt, prop.Radius * scale) is { } point)
            {
                Place(prop, point.X, point.Y, Dice.Range(0f, 360f), detail, scale);
            }
        }
    }

    /// <summary>Strews small things that take up no room, in clumps of up to <paramref name="clump"/>.</summary>
    public void Strew(MeshBuilder[] shapes, int count, Belt belt, int clump = 1, float largest = 1.4f)
    {
        for (int strewn = 0; strewn < count;)
        {
            var middle = belt.Draw(Dice);
            for (int left = Dice.Range(1, clump + 1); left > 0; left--, strewn++)
            {
                var point = middle + Dice.InUnitCircle() * 0.45f * MathF.Sqrt(clump);
                Plant(Dice.Pick(shapes), point, Dice.Range(0.65f, largest));
            }
        }
    }

    /// <summary>Adds one small thing, unless the ground is paved. From afar only some of them are drawn.</summary>
    public void Plant(MeshBuilder shape, Vector2 point, float scale)
    {
        if (bare.IsFree(point, 0))
        {
            Vector3 foot = new(point.X, HeightAt(point), point.Y), turn = new(0, Dice.Range(0f, 360f), 0);
            Chunks.At(Detail.Fine, point).Add(shape, foot, turn, scale);
            if (Dice.Chance(ShareSeenFromAfar))
            {
                Chunks.FarAt(Detail.Fine, point).Add(shape, foot, turn, scale);
            }
        }
    }

    /// <summary>Dapples the level ground with small blots, each the soil's colour tinged with one of the given ones.</summary>
    public void Dapple(int count, Belt belt, params Colour[] tinges)
    {
        for (int i = 0; i < count; i++)
        {
            var point = belt.Draw(Dice);
            float radius = 0.18f + 0.75f * MathF.Pow(Dice.Next(), 3);
            if (bare.IsFree(point, radius))
            {
                // Each lies at a height of its own, so that two that overlap do not flicker.
                var middle = new Vector3(point.X, Dice.Range(0.006f, 0.02f), point.Y);
                var m = Chunks.At(Detail.Fine, point);
                using var _ = m.At(middle, new(0, Dice.Range(0f, 360f), 0));
                var colour = Colour.Lerp(SoilAt(point), Dice.Pick(tinges), Dice.Range(0.2f, 0.45f));
                m.Polygon(Rocks.Ragged(m, default, new(radius * 1.3f, radius), radius > 0.4f ? 7 : 5, 0.2f), colour);
            }
        }
    }

    /// <summary>Stands props along the top of the cliffs, against the sky.</summary>
    public void Crown(Prop[] props, float share, float smallest, float largest)
    {
        foreach (var point in Rim.Where(_ => Dice.Chance(share)))
        {
            Draw(Dice.Pick(props), point, Dice.Range(0f, 360f), Detail.Large, Dice.Range(smallest, largest));
        }
    }

    /// <summary>Raises low swells near the track and taller ones towards the cliffs, wherever there is room.</summary>
    public void Undulate(int near, int far)
    {
        for (int i = 0; i < near + far; i++)
        {
            float radius = i < near ? Dice.Range(3f, 5.5f) : Dice.Range(8f, 14f);
            if (FindRoom(i < near ? new(10, 36) : new(42, Edge), radius) is { } point)
            {
                var swell = new Swell(point, new(radius, radius * Dice.Range(0.6f, 0.85f)), radius * Dice.Range(0.11f, 0.19f));
                swell.Draw(this);
                Swells.Add(swell);
                if (i < near)
                {
                    Taken.Take(point, radius);
                }
            }
        }
    }

    private void Draw(Prop prop, Vector3 foot, float yaw, Detail detail, float scale)
    {
        var point = new Vector2(foot.X, foot.Z);
        Chunks.At(detail, point).Add(prop.Shape, foot, new(0, yaw, 0), scale);
        if (detail == Detail.Large)
        {
            Chunks.FarAt(detail, point).Add(prop.FarShape ?? prop.Shape, foot, new(0, yaw, 0), scale);
        }
    }

    private float HeightAt(Vector2 point)
    {
        float height = 0;
        foreach (var swell in Swells)
        {
            height = MathF.Max(height, swell.HeightAt(point));
        }

        return height;
    }

    private Vector2? FindRoom(Belt belt, float radius)
    {
        const int Attempts = 8;
        for (int attempt = 0; attempt < Attempts; attempt++)
        {
            var point = belt.Draw(Dice);
            bool inside = MathF.Abs(point.Y) - radius > TrackClearance && MathF.Abs(point.X) + radius < TileScenery.HalfLength;
            if (inside && Taken.IsFree(point, radius) && bare.IsFree(point, radius))
            {
                return point;
            }
        }

        return null;
    }
}
