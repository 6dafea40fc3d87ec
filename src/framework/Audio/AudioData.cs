using Ventra.Audio;

namespace Ferrow.Audio;

/// <summary>A named sound of the <see cref="AudioLibrary"/>.</summary>
public class AudioData
{
    public string name = "";

    /// <summary>The variants, of which each playing picks one.</summary>
    public Sound[] clips = [];

    public float volume = 1;
    public bool loop;

    /// <summary>Seconds after which a loop ends; 0 is never. Above 0 it keeps a sound that does not loop from overlapping itself.</summary>
    public float loopDuration;
}
