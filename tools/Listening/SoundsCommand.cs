/*
 * Builds the command that writes every clip in the sound bank to a mono WAV file, then plays the
 * whole library on a headless host and writes the stereo mix beside the clips. Create only
 * declares the command and its folder; Write runs when the command is invoked and gets the mix
 * from PlayLibrary.
 */
using System.CommandLine;
using Ferrow.Audio;
using Norvik.Content;
using Norvik.Content.Sounds;
using Norvik.Tools.Driving;
using Ventra.Assets;
using Ventra.Audio;
using Ventra.Rendering;

namespace Norvik.Tools.Listening;

/// <summary>Writes the sounds to files, for listening to them and for looking at their spectra.</summary>
public static class SoundsCommand
{
    private const float SecondsApart = 1.2f;

    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("folder") { Description = "Where the files go." };
        var command = new Command("sounds", "Writes every clip as a WAV file, and the library through the mixer as mix.wav.") { folder };
        command.SetAction(arguments => Write(arguments.GetRequiredValue(folder)));
        return command;
    }

    private static void Write(DirectoryInfo folder)
    {
        folder.Create();
        foreach (var sound in SoundBank.All)
            WaveFile.Write(Path.Combine(folder.FullName, $"{sound.Name}.wav"), sound.Record().Result, channels: 1);

        WaveFile.Write(Path.Combine(folder.FullName, "mix.wav"), PlayLibrary(), channels: 2);
        Console.WriteLine($"Wrote {SoundBank.All.Count} clips and mix.wav to {folder.FullName}");
    }

    private static float[] PlayLibrary()
    {
        using var host = HeadlessHost.Start(GameContent.Register);
        using var tape = new Tape(host);
        new SceneObject("Camera").Add<Camera>();
        var library = AssetRegistry.LoadAll<AudioLibrary>()[0];
        var audio = new AudioService();
        audio.Init(library);
        foreach (var sound in library.sounds)
        {
            audio.Play(sound.name, new(Dice.Shared.Range(-3f, 3f), 0, 5));
            // Only the first clip's length counts: one of 0.5 s gets 1.2 s of tape and one of 3 s
            // gets 3 s, so the next sound starts no sooner than that clip could end.
            tape.Record(MathF.Max(SecondsApart, sound.clips[0].Duration));
        }

        return tape.Samples;
    }
}
