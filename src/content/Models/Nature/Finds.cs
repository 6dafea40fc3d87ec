using static Norvik.Content.Models.Palette;

namespace Norvik.Content.Models.Nature;

/// <summary>What the player digs up or clears off the track. Each stands on its origin.</summary>
public static class Finds
{
    /// <summary>A mound of turned earth, 1.8 m across, marked with crossed laths and a red rag on a stake.</summary>
    public static MeshBuilder DigMound(int seed)
    {
        var m = Diggings(seed);
        m.Loft(
            [
                Rocks.Ragged(m, default, new(0.9f), 9), Rocks.Ragged(m, new(0, 0.22f, 0), new(0.6f), 9),
                Rocks.Ragged(m, new(0, 0.32f, 0), new(0.3f), 9),
            ],
            [DarkDirt, DarkDirt.Shaded(1.15f)]);
        m.Box(new(0, 0.34f, 0), new(0.8f, 0.03f, 0.11f), Bone, new(0, 45, 0));
        m.Box(new(0, 0.36f, 0), new(0.8f, 0.03f, 0.11f), Bone, new(0, -45, 0));
        m.Beam(new(0.55f, 0, 0.1f), new(0.66f, 1.15f, 0.12f), 0.05f, Plank);
        return m.Sheet([new(0.66f, 1.13f, 0.12f), new(0.63f, 0.85f, 0.12f), new(1.1f, 0.92f, 0.25f)], Red);
    }

    /// <summary>The shallow pit that is left when the mound has been dug.</summary>
    public static MeshBuilder DugPit(int seed) => Diggings(seed).Lathe(
        default, [new(0.95f, 0), new(0.7f, 0.15f), new(0.45f, 0.04f), new(0, 0.04f)], [Dirt, DarkDirt, DarkDirt.Shaded(0.55f)], 9);

    /// <summary>
    /// A fallen pine, 6.4 m long and 1.3 m thick, that lies along z across both rails: short enough that a player at
    /// either end is still within reach of its middle.
    /// </summary>
    public static MeshBuilder TrackLog(int seed)
    {
        var m = new MeshBuilder(seed) { Variation = 0.07f };
        m.Log(new(0.16f, 0.75f, -3.2f), new(-0.16f, 0.72f, 3.2f), 0.65f, 9);
        for (int i = 0; i < 6; i++)
        {
            using var _ = m.At(new(0, 0.75f, -1.9f + 0.9f * i), new(15, 0, (i % 2 == 0 ? 1 : -1) * m.Dice.Range(10f, 65f)));
            m.Pipe([new(0, 0.4f, 0), new(0, 1.05f, 0.1f), new(0, 1.5f, 0.45f)], 0.16f, Bark, 5, 0.05f);
            if (i >= 3)
            {
                m.Cone(new(0, 1.15f, 0.15f), new(0, 2.1f, 0.9f), 0.5f, Pine, 6);
            }
        }

        for (int i = 0; i < 7; i++)
        {
            using var _ = m.At(new(0.16f, 0.75f, -2.9f), new(0, 0, 51 * i));
            m.Pipe([new(0, 0.3f, 0.2f), new(0, 0.8f, -0.25f), new(0.2f, 1.3f, -0.4f)], 0.26f, Bark, 4, 0.04f);
        }

        return m;
    }

    /// <summary>A rock fall 6 m wide (along z) and 2.4 m tall that buries both rails.</summary>
    public static MeshBuilder TrackBoulder(int seed) => new MeshBuilder(seed)
        .Add(Rocks.Boulder(seed), default, default, 1.8f)
        .Add(Rocks.Boulder(seed + 1), new(0.2f, 0, 2.1f), new(0, 100, 0), 1.1f)
        .Add(Rocks.Boulder(seed + 2), new(-0.2f, 0, -2.1f), new(0, 220, 0), 1);

    private static MeshBuilder Diggings(int seed)
    {
        var m = new MeshBuilder(seed) { Variation = 0.08f };
        for (int i = 0; i < 6; i++)
        {
            using var _ = m.At(default, new(0, 60 * i + m.Stray(25), 0));
            m.Lump(new(0, 0.03f, m.Dice.Range(0.9f, 1.15f)), new(m.Dice.Range(0.07f, 0.14f)), DarkDirt);
        }

        return m;
    }
}
