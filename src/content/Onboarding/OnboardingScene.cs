/*
 * Defines two templates, one for the scene and one for the arrow that goes with the player, and
 * Start instantiates them in that order. The scene's template creates the manager, the overlay,
 * the cut-scenes and the markers, then ties the overlay, the paths and the control cues together
 * in a StepGuide. Start requires a registered PlayerBody, so MainScene calls it only after its own
 * template has been instantiated.
 */
using Norvik.Content.Models.Train;
using Norvik.Content.Templates;
using Norvik.Onboarding;
using Ventra.Rendering;

namespace Norvik.Content.Onboarding;

/// <summary>What the scene carries for the onboarding: its manager, its guide with the pointers, and its cut-scenes.</summary>
public static class OnboardingScene
{
    private const float BeforeTheSteps = 0.9f;

    public static Template Template { get; } = new("Onboarding", root =>
    {
        var asset = AssetRegistry.Require<OnboardingAsset>("Onboarding/Onboarding");
        root.Add(new OnboardingManager { onboarding = asset });
        var overlay = new GuideOverlay(root);
        Cutscenes.AddTo(root);
        // This comes to (-1, 6.95, 3): the deck's edge at the middle car's steps, on the +z side.
        root.AddChild("First steps", new(TrainLayout.StepsOffset, TrainLayout.DeckLevel, TrainLayout.CarWidth / 2))
            .Add(new DefaultComponent { id = "first-steps" });

        // Only the Lead actions among the steps' actions name supplies. Several may ask for the
        // same item, so the items are made distinct before they become the essentials.
        var needs = asset.tasks.SelectMany(task => task.steps).SelectMany(step => step.onAction).OfType<Lead>()
            .SelectMany(lead => lead.needs);
        root.Add(new StepGuide
        {
            pointers = overlay.Pointers,
            hint = overlay.Hint,
            paths = AddPaths(root.AddChild("Paths")),
            supplies = new() { essentials = [.. needs.Select(need => need.Item).Distinct()] },
            interact = Cue("hud-interact"),
            placePart = Cue("hud-place"),
            stopBuilding = Cue("hud-stop-building"),
            openBag = Cue("hud-bag"),
            spareCell = Cue("bag-cells"),
            dropItem = Cue("bag-drop"),
        });
    });

    public static Template Arrow { get; } = new("Onboarding Arrow", root =>
    {
        // The view is stretched and the pivot is not, so tipReach below must be multiplied by the
        // same Length or it would no longer match the visible tip.
        var (pivot, view) = GuideArrow.AddModelTo(root, GuideOverlay.Marking);

        // Broad and low, so that it shows on both sides of the legs when it points straight ahead.
        const float Length = 1.3f;
        (view.Transform.LocalScale, view.Transform.LocalPosition) = (new(1.7f, 1, Length), Vector3.Down * 0.25f);
        view.Add(new Outline { Mode = OutlineMode.VisibleParts });
        pivot.Add(new WorldArrowPointer
        {
            arrowView = view.Transform,
            hideDistance = 0.3f,
            defaultColor = Models.Palette.Accent,
            tipReach = GuideArrow.TipReach * Length,
        });
    });

    /// <summary>Adds it to a scene that has just spawned its player.</summary>
    public static void Start()
    {
        Template.Instantiate();
        Arrow.Instantiate(ServiceLocator.Require<PlayerBody>().mover.Transform);
    }

    private static ControlCue Cue(string id) => new() { id = new(id) };

    private static TrainPaths AddPaths(SceneObject holder)
    {
        // The markers stand on the ground past the end of the steps: 3 + 1.9 + 0.9 = 5.8 from the
        // middle of the track.
        const float Foot = TrainLayout.CarWidth / 2 + TrainLayout.StepsRun + BeforeTheSteps;
        var paths = holder.Add(new TrainPaths { halfExtent = new(TrainLayout.Front, TrainLayout.CarWidth / 2) });
        foreach (float car in TrainLayout.CarCentres)
        {
            // For cars at -14, 0 and 14 this gives -15, -1 and 13. Each car adds one deck marker
            // and then two feet, +z before -z, so the feet of deck i are at 2i and 2i + 1.
            float x = car + TrainLayout.StepsOffset;
            paths.decks.Add(Marker("Deck", x, TrainLayout.DeckLevel, 0));
            paths.stepFeet.Add(Marker("Steps", x, TrainLayout.GroundLevel, Foot));
            paths.stepFeet.Add(Marker("Steps", x, TrainLayout.GroundLevel, -Foot));
            // Halving the centre of an outer car gives the middle of the gap beside the middle
            // car, -7 or 7. The middle car is left out, as its own centre is no gap.
            if (car != 0)
                paths.gangways.Add(Marker("Gangway", car / 2, TrainLayout.DeckLevel, 0));
        }

        return paths;

        Transform Marker(string name, float x, float y, float z) => holder.AddChild(name, new(x, y, z)).Transform;
    }
}
