namespace Norvik.Content.Models;

/// <summary>Torn cloth.</summary>
internal static class Rags
{
    /// <summary>Hangs a pointed shred of up to that length from each side of a level ring.</summary>
    public static MeshBuilder Tatters(this MeshBuilder m, Vector3[] ring, float length, Colour colour, float flare = 0.012f)
    {
        var centre = ring.Aggregate((a, b) => a + b) / ring.Length;
        for (int i = 0; i < ring.Length; i++)
        {
            var (from, to) = (ring[i], ring[(i + 1) % ring.Length]);
            var root = Vector3.Lerp(from, to, m.Dice.Range(0.2f, 0.8f));
            m.Sheet([from, to, root + (root - centre).Normalized * flare + Vector3.Down * length * m.Dice.Range(0.25f, 1)], colour);
        }

        return m;
    }
}
