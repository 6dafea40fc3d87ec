/*
 * Assembles the train under the scene and returns the TrainView that links its parts, which
 * MainScene hands to the project's runner. AddTo creates the body first, because the foundations,
 * the upgrades' levels, the tank's view and the engine mount's id are all attached to it. The
 * distance sign belongs to the scene's interface, while the look-out is a child of the train.
 */
using Norvik.Content.Building;
using Norvik.Content.Models.Train;
using Norvik.Content.Screens;
using Norvik.Content.Templates;
using Norvik.Onboarding;
using Norvik.World.Tiles;
using Norvik.World.Train;
using Ventra.Physics;
using Ventra.UI;

namespace Norvik.Content.Scenes;

/// <summary>The train as the game uses it: its body with the tank, the look-out for obstacles and the distance sign.</summary>
internal static class TrainScene
{
    /// <summary>Far enough for the fastest engine to stop short of what it sees.</summary>
    private const float LookAhead = 14;

    public static TrainView AddTo(SceneObject scene, TileGenerator strip)
    {
        var root = scene.AddChild("Train");
        root.Tag = "Train";
        var body = TrainBody.AddTo(root);
        body.RunOn(strip);
        Footholds.AddToTrain(root);
        body.Mount.Add(new DefaultComponent { id = "engine-mount" });
        BuildingSite.AddFoundations(body);
        // Each upgrade part carries its own level in a TrainObject.
        foreach (var (part, level) in body.Upgrades)
            part.Add(new TrainObject { levelForShow = level });

        // The label's parent is the pill around it, and the view below takes both. The label must
        // stay a direct child of the pill, or the cut-scenes would fade the wrong object.
        var distance = AddDistanceMarker(scene);
        body.Tank.Layer = GameLayers.Building;
        return root.Add(new TrainView
        {
            tileGenerator = strip,
            trainGrounds = GameLayers.Aboard,
            trankView = body.Tank.Add(new TrankView { id = "Tank", interactiveIcon = Icons.Fuel, _interactDistance = 4 })
                .KnownAs("fuel-tank"),
            distanceMarkerView = distance.Transform.Parent!.Object,
            distanceToTargerText = distance,
            obstacleTrigger = AddLookOut(root),
        });
    }

    // At the top centre of the screen, under every window.
    private static Label AddDistanceMarker(SceneObject scene)
    {
        var screen = scene.AddChild("Distance Marker").Add(new UiRoot { Order = -1 });
        var pill = screen.Glass(Theme.Round).At(Anchor.Top, 0, Theme.Margin).Sized(190, 54).AsRow().Aligned(Anchor.Centre);
        pill.Icon(Icons.Flag, 26).Tinted(Theme.Accent);
        return pill.Title().Wide(108).Aligned(Anchor.Centre);
    }

    private static TriggerZone AddLookOut(SceneObject train)
    {
        // A box is placed by its middle, hence the half length: with Front at 20 the zone's centre
        // is at 27 and it covers x from 20 to 34. It starts level with the front deck's edge and
        // is as wide as a car.
        var zone = train.AddChild("Obstacle Zone", new(TrainLayout.Front + LookAhead / 2, TrainLayout.DeckLevel, 0));
        zone.Layer = GameLayers.Zone;
        zone.Add(new BlockCollider { Size = new(LookAhead, 3, TrainLayout.CarWidth), IsTrigger = true });
        return zone.Add(new TriggerZone { triggerLayers = LayerSet.Of(GameLayers.Obstacle) });
    }
}
