/*
 * Describes the track that AudioService loops; a null clip means none.
 */
using Ventra.Audio;

namespace Ferrow.Audio;

/// <summary>The background track.</summary>
public class BackGroundAudioData
{
    public Sound? clip;
    public float volume = 1;
}
