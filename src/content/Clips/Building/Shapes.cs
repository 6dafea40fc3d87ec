namespace Norvik.Content.Clips;

/// <summary>Small functions of time for movements that are calculated and not keyed.</summary>
public static class Shapes
{
    /// <summary>A cosine with one lap for each whole phase: 1 at phase 0, -1 at a half.</summary>
    public static float Wave(float phase) => float.CosPi(2 * phase);

    /// <summary>The value at <paramref name="time"/> of a smooth line through keys, level before the first and after the last.</summary>
    public static float Through(float time, params ReadOnlySpan<(float Time, float Value)> keys)
    {
        var track = new KeyTrack();
        foreach (var key in keys)
        {
            track.Add(key.Time, [key.Value]);
        }

        return track.At(time)[0];
    }

    /// <summary>Goes from 0 to <paramref name="change"/> as t goes from 0 to 1, with the given slopes at the two ends.</summary>
    public static float Glide(float t, float change, float leaving, float arriving) =>
        (change * t * t * (3 - (2 * t))) + (t * (1 - t) * ((leaving * (1 - t)) - (arriving * t)));

    /// <summary>The rotation that takes +y exactly to <paramref name="up"/>, and +z as near as it can to the other direction.</summary>
    internal static Quaternion Frame(Vector3 up, Vector3 forward) => Quaternion.Facing(forward.OnPlane(up.Normalized), up);
}
