/*
 * Opens the sound device on SDL drivers picked through hints, so no sound hardware is needed: one
 * name that does not exist, and the disk driver, whose output file is then measured. Hints must be
 * set before SoundDevice.Open. They and the audio subsystem belong to the whole process, so
 * Dispose undoes both after each test.
 */
using System.Runtime.InteropServices;
using Norvik.Content.Sounds;
using Norvik.Desktop.Audio;
using Ventra.Audio;
using static SDL.SDL3;

namespace Norvik.Tests.Desktop;

public sealed class SoundDeviceTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("norvik-").FullName;

    public void Dispose()
    {
        SDL_QuitSubSystem(SDL.SDL_InitFlags.SDL_INIT_AUDIO);
        SDL_ResetHints();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void Without_a_device_the_game_plays_on_in_silence_after_one_line()
    {
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "no-such-output"u8);
        using var host = HeadlessHost.Start();

        using (SoundDevice.Open())
        {
            SoundStage.PlayAt(WorkSounds.ChestOpen, Vector3.Zero);
            host.Step();
            // Open does not throw when the driver is missing. It leaves Output null, and playing a
            // sound must cope with that.
            Assert.Null(SoundStage.Output);
        }

        Assert.Single(host.Logged, line => line.Level == LogLevel.Warning && line.Message.Contains("without sound"));
    }

    [Fact]
    public async Task A_din_reaches_the_device_loud_but_unclipped_and_losing_the_device_is_told_once()
    {
        string file = Path.Combine(folder, "output.raw");
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "disk"u8);
        SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, file);

        // The disk runs at a rate of its own, as most devices do, and writes ten times faster than one would hear it.
        SDL_SetHint(SDL_HINT_AUDIO_DISK_TIMESCALE, "0.1"u8);
        Sound[] din = [WorkSounds.ChestOpen, WorkSounds.Demolish, TrainSounds.EngineStart, .. FightSounds.Shot, .. CreatureSounds.ZombieDie];
        foreach (var sound in din)
            await sound.Record();
        using var host = HeadlessHost.Start();

        using (var device = SoundDevice.Open())
        {
            Assert.NotNull(SoundStage.Output);
            foreach (var sound in din)
                SoundStage.PlayAt(sound, Vector3.Zero);

            // One and a half seconds in two channels of four-byte floats. At the timescale above
            // that takes about 0.15 seconds, so the minute below is only a limit for failure.
            long wanted = Sound.SamplesIn(1.5f) * 2 * sizeof(float);
            Assert.True(SpinWait.SpinUntil(() => new FileInfo(file).Length >= wanted, TimeSpan.FromSeconds(60)), "Nothing was written.");
            device.NoteRemoval(device.Device);
            // The repeated removal must add no second warning, which the last assertion counts.
            device.NoteRemoval(device.Device);
            host.Step();
        }

        float[] samples = MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(file)).ToArray();
        // Full scale is 1, so a peak of at most 0.99 shows that the mix was held below clipping,
        // and 0.5 that it was not simply turned down.
        Assert.InRange(samples.Max(MathF.Abs), 0.5f, 0.99f);
        // The root mean square over the first half second, two interleaved channels, tells lasting
        // loudness from a single spike.
        Assert.InRange(MathF.Sqrt(samples.Take(Sound.SamplesIn(0.5f) * 2).Average(sample => sample * sample)), 0.1f, 0.9f);
        Assert.Single(host.Logged, line => line.Level == LogLevel.Warning && line.Message.Contains("without sound"));
    }
}
