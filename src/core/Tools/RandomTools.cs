using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Ferrow;

/// <summary>
/// Chance tests, and values derived from a key. The world is built from the derived ones, so a saved game relies on their
/// staying the same, bit for bit, on every run and machine.
/// </summary>
public static class RandomTools
{
    private const int Percent = 100;
    private const float HashRange = 1L << 32;

    /// <summary>The key's value between the bounds. It reaches <paramref name="max"/> for only one key in 33 million.</summary>
    public static float RangeDeterministic(string key, float min, float max)
    {
        var fraction = BinaryPrimitives.ReadUInt32LittleEndian(SHA256.HashData(Encoding.UTF8.GetBytes(key))) / HashRange;

        // The cast rounds the product by itself, whatever the processor could fuse.
        return (float)((max - min) * fraction) + min;
    }

    /// <summary>Whether the key is among the given percentage of all keys.</summary>
    public static bool GetDeterministicChance(float chance, string key) => RangeDeterministic(key, 0, Percent) <= chance;

    /// <summary>The key's value in 0..1; unrelated to <see cref="RangeDeterministic"/>.</summary>
    public static float Range01Deterministic(string key) => (float)new Random(GetDeterministicHashCode(key)).NextDouble();

    public static int GetDeterministicHashCode(string str) =>
        BinaryPrimitives.ReadInt32LittleEndian(MD5.HashData(Encoding.UTF8.GetBytes(str)));

    /// <summary>Holds <paramref name="chance"/> times in a hundred.</summary>
    public static bool GetChance(float chance) => chance >= Percent || Dice.Shared.Chance(chance / Percent);

    /// <summary>Runs the action <paramref name="chance"/> times in a hundred.</summary>
    public static void InvokWithChance(Action? action, int chance)
    {
        if (chance != 0 && GetChance(chance))
        {
            action?.Invoke();
        }
    }

    /// <summary>A point at most <paramref name="range"/> from the centre along each of the chosen axes.</summary>
    public static Vector3 GetRandomPointInRange(Vector3 centre, float range, bool useX = true, bool useY = true, bool useZ = true)
    {
        float Offset(bool used) => used ? Dice.Shared.Range(-range, range) : 0;

        return centre + new Vector3(Offset(useX), Offset(useY), Offset(useZ));
    }
}
