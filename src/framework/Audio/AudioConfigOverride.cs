namespace Ferrow.Audio;

/// <summary>Replaces the values of an <see cref="AudioData"/> for one playing; a null leaves the library's value.</summary>
public class AudioConfigOverride(float? volume = null, bool? loop = null, float? loopDuration = null)
{
    public float? volume = volume;
    public bool? loop = loop;
    public float? loopDuration = loopDuration;
}
