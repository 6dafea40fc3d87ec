using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Ventra.Audio;
using static SDL.SDL3;

namespace Norvik.Desktop.Audio;

/// <summary>
/// Feeds the system's default output from the mixer, on the device's own thread, so that a slow frame does not break the sound.
/// With no device, or after losing it, the game runs on in silence.
/// </summary>
public sealed unsafe class SoundDevice : IDisposable
{
    private const int Channels = 2;
    private const int FramesPerBatch = 512;

    private GCHandle mixer = GCHandle.Alloc(new Mixer());
    private SDL_AudioStream* stream;
    private bool silenceReported;

    private SoundDevice()
    {
        HushLinuxSoundLibrary();

        // The audio subsystem starts even where there is no device: only opening a stream tells.
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = Sound.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(mixer));

        if (stream != null && SDL_ResumeAudioStreamDevice(stream))
            SoundStage.Output = (Mixer)mixer.Target!;
        else
            ReportSilence($"No sound device could be opened ({SDL_GetError()})");
    }

    /// <summary>The output that the stream plays on, as the system's device events name it.</summary>
    internal SDL_AudioDeviceID Device => SDL_GetAudioStreamDevice(stream);

    /// <summary>Call before the scene is built: a sound that began earlier stays silent.</summary>
    public static SoundDevice Open() => new();

    /// <summary>
    /// Takes the system's report that a device has gone. The stream stays open, because the system moves it to whichever output
    /// is left or comes back.
    /// </summary>
    public void NoteRemoval(SDL_AudioDeviceID device)
    {
        using var outputs = SDL_GetAudioPlaybackDevices();
        if (stream != null && (outputs is not { Count: > 0 } || device == SDL_GetAudioStreamDevice(stream)))
            ReportSilence("The sound device has gone");
    }

    /// <summary>Holds every sound where it is, or lets them go on.</summary>
    public void SetPaused(bool paused)
    {
        if (stream != null)
            _ = paused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        SoundStage.Output = null;
        SDL_DestroyAudioStream(stream);
        stream = null;
        if (mixer.IsAllocated)
            mixer.Free();
    }

    // With no card it writes a screenful of its own to the terminal, where one line in the log says all that matters.
    private static void HushLinuxSoundLibrary()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out nint library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint setHandler))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&IgnoreComplaint);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void IgnoreComplaint()
    {
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int totalBytes)
    {
        var frames = stackalloc Vector2[FramesPerBatch];
        for (int left = (bytesWanted + sizeof(Vector2) - 1) / sizeof(Vector2); left > 0; left -= FramesPerBatch)
        {
            int count = Math.Min(left, FramesPerBatch);
            ((Mixer)GCHandle.FromIntPtr(mixer).Target!).Mix(new Span<Vector2>(frames, count));
            SDL_PutAudioStreamData(stream, (nint)frames, count * sizeof(Vector2));
        }
    }

    private void ReportSilence(string reason)
    {
        if (!silenceReported)
            Log.Warning($"{reason}: the game runs without sound.");
        silenceReported = true;
    }
}
