/*
 * Drives the player along a climbing route at three places and films the moves as they happen.
 * Visit restarts the game at a place, takes one picture of it and returns a ClimbingRoute whose
 * Watcher is Film. The route reports each move by name, and Film looks that name up in Shots for
 * its length and viewpoint. Game time passes inside Film, so the move goes on while it is being
 * filmed.
 */
using Norvik.Content.Tiles.Places;
using Norvik.Tools.Driving;
using Ventra.Hosting;
using Ventra.UI;

namespace Norvik.Tools.Tour.Scenes;

/// <summary>The halt, the mill and the depot, and every move on them as a strip of frames.</summary>
public sealed class TraversalScene : TourScene
{
    private const int Frames = 8;

    // How long each move lasts, and where it is seen from: relative to the chest, in the climber's own directions.
    private static readonly Dictionary<string, (float Seconds, Vector3 From)> Shots = new()
    {
        ["grab"] = (0.9f, new(-3.4f, 0.8f, -2.2f)),
        ["hop-right"] = (0.7f, new(0, 0.4f, -4.6f)),
        ["outer-corner"] = (0.65f, new(3.2f, 0.6f, -2.6f)),
        ["inner-corner"] = (0.65f, new(-2.6f, 0.6f, -2.8f)),
        ["hop-up"] = (0.65f, new(3.8f, 0.8f, -2.2f)),
        ["shimmy"] = (0.5f, new(1.2f, 1.2f, -3)),
        ["free-shimmy"] = (0.6f, new(1.2f, 0.4f, -3.4f)),
        ["climb-up"] = (1.25f, new(4.2f, 1.4f, -1.6f)),
        ["drop-to-climb"] = (1.4f, new(-4.2f, 0, 2.6f)),
        ["drop-to-ledge"] = (0.5f, new(3.8f, 0, -2.2f)),
        ["let-go-again"] = (0.8f, new(4.4f, -0.6f, -2.6f)),
        ["free-side-hop"] = (0.7f, new(0.6f, 0.6f, -5)),
        ["jump-back"] = (1, new(-5.4f, 0.4f, -1.3f)),
        ["moving-ledge"] = (2.5f, new(0, 0.6f, -7)),
        ["hang-climb-up"] = (1.5f, new(3.6f, 1, -2.6f)),
        ["vault"] = (0.6f, new(-3.6f, 0.4f, 0.6f)),
        ["short-climb"] = (0.8f, new(-3.4f, 0.6f, -0.4f)),
        ["push"] = (1.2f, new(-2.6f, 1, -2.4f)),
        ["ladder"] = (1, new(-2.8f, 0.2f, -2.6f)),
        ["ladder-climb-off"] = (1.3f, new(-3.6f, 0.8f, -1.2f)),
        ["wall-run"] = (1.4f, new(1.2f, 0.6f, -5.2f)),
        ["pit-wall-run"] = (1.2f, new(1.2f, 0.6f, -5.2f)),
        ["pipe"] = (1, new(2.8f, 0.2f, -2.6f)),
        ["pipe-climb-off"] = (1.3f, new(3.6f, 0.8f, -1.2f)),
    };

    public override void Play(TourStage stage)
    {
        stage.StartGame();
        Visit(stage, Halt.Kilometre, nameof(Halt), new(-9, 6, -4), new(1, 2, 18)).ThroughTheHalt();
        Visit(stage, Mill.Kilometre, nameof(Mill), new(-7, 5, -9), new(2, 8, 21)).ThroughTheMill();
        Visit(stage, Depot.Kilometre, nameof(Depot), new(-6, 7, -15), new(2, 7, 21)).ThroughTheDepot();
    }

    private static ClimbingRoute Visit(TourStage stage, int kilometre, string place, Vector3 from, Vector3 at)
    {
        stage.RestartAt(kilometre);
        var route = new ClimbingRoute(stage, place) { Watcher = move => Film(stage, move) };
        // Makes the windows transparent, so that the pictures show only the world. It is done
        // after the restart, on each visit.
        WindowManager.Instance.GetOrAddComponent<FadeGroup>().Alpha = 0;
        stage.Frames();
        stage.Look(route.At(from.X, from.Y, from.Z), route.At(at.X, at.Y, at.Z));
        stage.Picture(place.ToLowerInvariant());
        // The route steers with keys that are read against the camera, so the tour's own camera
        // must be off before the route starts.
        stage.ReleaseCamera();
        return route;
    }

    private static void Film(TourStage stage, string move)
    {
        // These two are not in Shots: they get a single picture from the game's own camera, 0.8
        // seconds on, and then leave at the lookup below.
        if (move is "hop-up-again" or "grab-girder")
        {
            stage.Seconds(0.8f);
            stage.Picture($"view-{move}");
        }

        if (!Shots.TryGetValue(move, out var shot))
            return;

        var offset = stage.Character.Rotation * shot.From;
        // Worked out once, so the camera stands still while its aim follows the character from
        // cell to cell. The 1 metre up is the chest that Shots measures from.
        var eye = stage.Character.Position + Vector3.Up + offset;
        // Set directly, because stage.Resize would also run a frame of the move before the first
        // cell.
        Display.Size = new(400, 400);
        stage.Sheet(move, Frames, cell =>
        {
            // The keys are read against the camera, so the game gets its own back while time passes.
            stage.ReleaseCamera();
            // Eight cells have seven gaps, so the last one shows the end of the move: hop-right,
            // at 0.7 seconds, is taken every 0.1.
            stage.Seconds(cell == 0 ? 0 : shot.Seconds / (Frames - 1));
            stage.Look(eye, stage.Character.Position + Vector3.Up * 1.1f, fieldOfView: 42);
        });
        stage.ReleaseCamera();
        Display.Size = Display.DefaultSize;
    }
}
