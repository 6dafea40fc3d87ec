/*
 * Turns animation clip events into sounds played at the character's centre. Steps and landings
 * look up the entry for the surface that the mover reports, while ladder sounds have their own
 * list and volume. Everything goes through Play, which is where muting is applied.
 */
using Ferrow.Audio;
using Ventra.Animation;
using Ventra.Audio;

namespace Norvik.Character;

/// <summary>Plays steps and landings for the events in the player's clips, with the sound of the surface under the feet.</summary>
public sealed class AudioEventsListener : ConnectableBehaviour
{
    private const float DominantWeight = 0.5f;
    private const float CrouchLoudness = 1f / 3;

    /// <summary>The first entry also serves every surface that has none.</summary>
    public SurfaceClips[] FootstepAudioClips = [];
    public float LadderAudioVolume = 0.5f;
    public Sound[] LadderAudioClip = [];

    private Mover _mover = null!;
    private bool isMuted;

    public void OnFootstep(ClipEvent step) => Step(step, 1);

    /// <summary>
    /// A crouched step has a third of the surface's volume: 0.6 becomes 0.2.
    /// </summary>
    public void OnCrouching(ClipEvent step) => Step(step, CrouchLoudness);

    public void OnLadder(ClipEvent step) => PlayOneOf(LadderAudioClip, step, LadderAudioVolume);

    /// <summary>
    /// Takes no clip event, so a landing is heard whatever the weight of its clip.
    /// </summary>
    public void OnLand()
    {
        var surface = CurrentSurface();
        Play(surface.landAudioClip, surface.audioVolume);
    }

    protected override void OnCreate() => _mover = Require<Mover>();

    /// <summary>
    /// The subscription also reports the present value at once, so a mute set earlier counts from
    /// the start. With no audio service, isMuted stays false.
    /// </summary>
    protected override void OnFirstFrame() =>
        connections += ServiceLocator.Resolve<AudioService>()?.IsMuted.SubscribeAndInvoke(muted => isMuted = muted);

    private SurfaceClips CurrentSurface()
    {
        var type = _mover.GetCurrentSurface();
        foreach (var entry in FootstepAudioClips)
        {
            if (entry.surfaceType == type)
            {
                return entry;
            }
        }

        // Needs at least one entry in the list, or the index throws.
        return FootstepAudioClips[0];
    }

    private void Step(ClipEvent step, float loudness)
    {
        var surface = CurrentSurface();
        PlayOneOf(surface.footstepsAudioClips, step, surface.audioVolume * loudness);
    }

    // Of two blended clips, only the dominant one is heard.
    private void PlayOneOf(Sound[] sounds, ClipEvent step, float volume)
    {
        // With weights of 0.7 and 0.3 only the first clip's step is heard. An empty list is
        // silent, since there is nothing to pick from.
        if (step.Weight > DominantWeight && sounds.Length > 0)
        {
            Play(Dice.Shared.Pick<Sound>(sounds), volume);
        }
    }

    private void Play(Sound sound, float volume)
    {
        if (!isMuted)
        {
            SoundStage.PlayAt(sound, Transform.PointToWorld(_mover.CenterPoint), volume);
        }
    }

    public readonly record struct SurfaceClips(
        SurfaceType surfaceType, float audioVolume, Sound landAudioClip, Sound[] footstepsAudioClips);
}
