/*
 * Checks sound output in two ways: without a device, by the emitter's own time and state, and with
 * a Tape, by the stereo frames it records from the host. Hum is a constant level of 0.5, so
 * changes of volume, gaps and clicks show directly in the samples. Emit starts an emitter at once,
 * while SoundStage plays single sounds at a place.
 */
using Ventra.Audio;
using Ventra.Rendering;

namespace Norvik.Tests.Platform.Audio;

public class PlaybackTests
{
    private static readonly Sound Hum = new("Hum", 1, () => [.. Enumerable.Repeat(0.5f, Sound.SampleRate)]) { Reach = 50 };

    [Fact]
    public void Without_a_device_an_emitter_follows_unscaled_time_and_no_samples_are_made()
    {
        using var host = HeadlessHost.Start();
        bool recorded = false;
        var emitter = Emit(new Sound("Unheard", 1, () =>
        {
            // Set only if someone asks for the samples, which must not happen without a device.
            recorded = true;
            return [];
        }));
        // Stopped game time must not hold up the sound.
        Clock.Scale = 0;

        host.Run(0.6f);
        emitter.Pause();
        host.Run(5);
        Assert.False(emitter.IsPlaying);

        emitter.Play();
        host.Run(0.3f);
        // The 0.6 seconds before the pause and 0.3 after it; the five paused seconds do not count.
        // Another 0.2 passes the end at one second.
        Assert.Equal(0.9f, emitter.Time, tolerance: 0.01f);
        host.Run(0.2f);
        Assert.False(emitter.IsPlaying);
        Assert.False(recorded);
    }

    [Fact]
    public void A_loop_plays_on_while_muted_and_ends_with_its_object_without_a_click()
    {
        using var host = HeadlessHost.Start();
        using var tape = new Tape(host);
        var emitter = Emit(Hum, loop: true);
        // Longer than the sound itself, so the recording also crosses the seam of the loop.
        Assert.All(tape.Record(1.5f), frame => Assert.Equal(new(0.5f), frame));

        emitter.Muted = true;
        // Only the last frame is checked, which leaves the volume time to fade.
        Assert.Equal(Vector2.Zero, tape.Record(0.1f)[^1]);
        Assert.True(emitter.IsPlaying);
        emitter.Muted = false;
        Assert.Equal(new(0.5f), tape.Record(0.1f)[^1]);

        emitter.Object.Destroy();
        Assert.Equal(Vector2.Zero, tape.Record(0.1f)[^1]);
        // Left and right samples alternate, so skipping two compares each with the next one in the
        // same ear.
        Assert.InRange(tape.Samples.Zip(tape.Samples.Skip(2), (a, b) => MathF.Abs(a - b)).Max(), 0, 0.01f);
    }

    [Fact]
    public void A_sound_is_louder_nearby_and_in_the_nearer_ear_unless_it_is_heard_everywhere()
    {
        using var host = HeadlessHost.Start();
        using var tape = new Tape(host);
        new SceneObject("Camera").Add<Camera>().Transform.Rotation = Quaternion.FromYaw(90);

        // Records past the end of the one second sound, so that it cannot leak into the next
        // measurement.
        Vector2 Heard(Sound sound, Vector3 position)
        {
            SoundStage.PlayAt(sound, position);
            return tape.Record(1.1f)[1000];
        }

        // The camera looks along +X, which puts -Z on its right; X is the left ear and Y the
        // right.
        var onTheRight = Heard(Hum, new(0, 0, -5));
        Assert.True(onTheRight.Y > onTheRight.X * 2 && onTheRight.X > 0);
        Assert.InRange(Heard(Hum, new(20, 0, 0)).X, 0.05f, 0.25f);
        Assert.Equal(Vector2.Zero, Heard(Hum, new(60, 0, 0)));
        // This sound has no reach set, so distance and direction leave it at full volume.
        Assert.Equal(new(0.5f), Heard(new Sound("Flat", 1, () => Hum.Record().Result), new(900, 400, 0)));
    }

    [Fact]
    public void A_din_does_not_clip_and_the_volume_comes_back_after_it()
    {
        using var host = HeadlessHost.Start();
        using var tape = new Tape(host);
        Emit(Hum, loop: true);
        for (int i = 0; i < 100; i++)
            SoundStage.PlayAt(Hum, Vector3.Zero);

        Assert.Equal(new(0.5f), tape.Record(1.5f)[^1]);
        // Added up, 101 sounds of 0.5 would reach 50.5; the output must hold the peak near 0.8.
        Assert.InRange(tape.Samples.Max(), 0.75f, 0.81f);
    }

    private static SoundEmitter Emit(Sound sound, bool loop = false) =>
        new SceneObject("Emitter").Add(new SoundEmitter { Sound = sound, Loop = loop, PlayWhenEnabled = true });
}
