using Ventra.Audio;

namespace Ferrow;

public static class AudioTools
{
    /// <summary>Plays the clip on the object's emitter, added if there is none, in place of what that was playing.</summary>
    /// <returns>The emitter, or null when the clip or the component is missing.</returns>
    public static SoundEmitter? PlayAudio(this SceneComponent? component, Sound? clip, float volume = 1, bool loop = false)
    {
        if (clip is null || !component.Exists())
        {
            return null;
        }

        var emitter = component.GetOrAddComponent<SoundEmitter>();
        emitter.Enabled = true;
        emitter.Volume = volume;
        emitter.Sound = clip;
        emitter.Loop = loop;
        emitter.Play();
        return emitter;
    }
}
