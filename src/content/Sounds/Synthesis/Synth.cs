using Ventra.Audio;

namespace Norvik.Content.Sounds.Synthesis;

/// <summary>Turns recipes into sounds. A recipe runs only when its sound is first wanted, and always gives the same samples.</summary>
public static class Synth
{
    /// <summary>How far an ordinary sound carries, in metres.</summary>
    public const float Nearby = 50;

    private const float VariantDetune = 0.055f;

    public static Sound Once(string name, float seconds, Action<Take> recipe, float reach = Nearby) =>
        Make(name, seconds, recipe, reach, loops: false, tuning: 1);

    /// <summary>A sound whose end runs into its start without a seam.</summary>
    public static Sound Loop(string name, float seconds, Action<Take> recipe, float reach = Nearby) =>
        Make(name, seconds, recipe, reach, loops: true, tuning: 1);

    /// <summary>Takes of one recipe, named "Name1", "Name2", ..., each with its own noise and a slightly different pitch.</summary>
    public static Sound[] Variants(string name, int count, float seconds, Action<Take> recipe, float reach = Nearby)
    {
        var variants = new Sound[count];
        for (var i = 0; i < count; i++)
        {
            var tuning = 1 + VariantDetune * (i - (count - 1) / 2f);
            variants[i] = Make($"{name}{i + 1}", seconds, recipe, reach, loops: false, tuning);
        }

        return variants;
    }

    private static Sound Make(string name, float seconds, Action<Take> recipe, float reach, bool loops, float tuning)
    {
        return new Sound(name, seconds, Record) { Reach = reach };

        float[] Record()
        {
            // A string's own hash code changes from run to run.
            var take = new Take(name.Aggregate(0, (seed, letter) => seed * 31 + letter), tuning);
            recipe(take);
            return take.MixDown(seconds, loops);
        }
    }
}
