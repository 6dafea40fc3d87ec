/*
 * Defines the tour command and plays the chosen scenes one after another. Run shares one
 * Photographer between them, while Play gives each scene a stage of its own. A scene fails through
 * the log: Play listens for errors while the scene runs and turns exceptions into logged errors.
 * One failed scene does not stop the rest, but it makes the exit code 1.
 */
using System.CommandLine;
using Norvik.Desktop.Rendering;
using Norvik.Desktop.Startup;

namespace Norvik.Tools.Tour;

/// <summary>Plays scripted scenes through the real renderer and writes their pictures.</summary>
internal static class TourCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("OUT_DIR") { Description = "Where the pictures go." };
        string[] known = [.. TourScene.All.Select(scene => scene.Name)];
        var names = new Argument<string[]>("NAME") { Description = $"Of {string.Join(", ", known)}. None means all.", HelpName = "NAME" };
        names.AcceptOnlyFromAmong(known);
        var quality = new Option<string>("--quality") { Description = "low is what software rendering draws; high, a graphics card." };
        quality.AcceptOnlyFromAmong("low", "high");

        var command = new Command("tour", "Play scripted scenes and write their pictures.") { folder, names, quality };
        command.SetAction(given => Run(
            given.GetRequiredValue(folder),
            given.GetValue(names) ?? [],
            RenderQuality.Named(given.GetValue(quality) ?? "") ?? RenderQuality.Low));
        return command;
    }

    private static int Run(string folder, string[] names, RenderQuality quality)
    {
        try
        {
            using var photographer = new Photographer(quality);
            var scenes = TourScene.All.Where(scene => names.Length == 0 || names.Contains(scene.Name));
            // Playing happens inside this filter, so ToList is needed: it runs each scene once,
            // where a lazy query would play them again for every later use.
            var failed = scenes.Where(scene => !Play(scene, folder, photographer)).Select(scene => scene.Name).ToList();
            if (failed.Count > 0)
                Console.Error.WriteLine($"Scenes with errors: {string.Join(", ", failed)}");
            return failed.Count == 0 ? 0 : 1;
        }
        catch (StartupException problem)
        {
            Console.Error.WriteLine(problem.Message);
            return 1;
        }
    }

    private static bool Play(TourScene scene, string folder, Photographer photographer)
    {
        bool clean = true;
        // Attached before the stage is made, so that errors during its setup count as well.
        Log.Written += Report;
        try
        {
            using var stage = new TourStage(Path.Combine(Directory.CreateDirectory(folder).FullName, scene.Name), photographer);
            scene.Play(stage);
        }
        catch (Exception failure)
        {
            // Must come before Report is detached, since it is Report that marks the scene as
            // failed.
            Log.Error(failure);
        }

        Log.Written -= Report;
        return clean;

        void Report(LogLevel level, string message)
        {
            // Once false it stays false, whatever is logged afterwards. Warnings are printed but
            // do not fail the scene.
            clean &= level != LogLevel.Error;
            if (level != LogLevel.Info)
                Console.Error.WriteLine($"{scene.Name}: {level}: {message}");
        }
    }
}
