/*
 * Builds the guide's visuals under the given root and exposes the two components through which
 * they are driven. Hint holds the parts of the card, and Pointers holds the spot, its ring and the
 * beacon; OnboardingScene passes both to its StepGuide. The card starts transparent, the spot
 * hidden and the beacon inactive, so each stays out of sight until something reveals it.
 */
using Norvik.Content.Models;
using Norvik.Content.Screens;
using Norvik.Onboarding;
using Norvik.Shell;
using Ventra.Rendering;
using Ventra.UI;

namespace Norvik.Content.Onboarding;

/// <summary>What the guide shows: the card of words, the hand with its ring, and the beacon. None of it takes a pointer.</summary>
internal sealed class GuideOverlay
{
    /// <summary>Of the arrow and the beacon: near the green that outlines their target, and unlike anything in the steppe.</summary>
    public static readonly Colour Marking = Colour.Hex(0x3CE85A);

    /// <summary>Fits between the HUD's bars and its menus.</summary>
    private const float CardWidth = 400;

    private const float HandSize = 64;

    /// <summary>
    /// The profile widens from a point to 0.2 at a height of 0.36 and closes again at 0.5. With
    /// four sides that gives two pyramids base to base, the longer one pointing down.
    /// </summary>
    private static readonly Mesh BeaconMesh = new MeshBuilder { Variation = 0.1f }
        .Lathe(default, [new(0, 0), new(0.2f, 0.36f), new(0, 0.5f)], Marking, sides: 4).Build("Beacon");

    public GuideOverlay(SceneObject root)
    {
        var canvas = root.AddChild("Guide").Add(new UiRoot { Order = 1 });
        Hint = AddHint(canvas);

        // The ring is a child of the spot, so hiding the spot hides the ring too.
        var spot = canvas.Group("Spot").Hidden();
        var ring = spot.Box(default, Theme.PanelRadius).Named("Ring").Filling(-5).Bordered(Colour.White, 3);
        ring.Glow = new Rim(12, Theme.Accent with { A = 0.8f });
        ring.Add<Pulse>();
        canvas.Icon(Icons.PointingHand, HandSize).Named("Hand").Pivoted(Icons.Fingertip).Shadowed()
            .Add<UiHandPointer>().targetCanvas = canvas;
        Pointers = root.Add(new GuidePointers { spot = spot, ring = ring.Rect, beacon = AddBeacon(root) });
    }

    public GuideHint Hint { get; }

    public GuidePointers Pointers { get; }

    private static GuideHint AddHint(UiRoot canvas)
    {
        var card = canvas.Panel().Named("Hint").Blocking(false).At(Anchor.Top, -12, 10).Wide(CardWidth).Bordered(Theme.Accent, 1.5f);
        card.AsColumn(2, new Insets(18, 7, 18, 10)).Hugging(width: false);
        card.Glow = Theme.DropShadow with { Width = 10 };
        // The fade group and the hint share the card's object, so one alpha covers the heading,
        // the detail and the progress bar together.
        var hint = card.Object.Add(new GuideHint { card = card.Object.Add(new FadeGroup { Alpha = 0 }), doneSound = "StepDone" });
        var heading = card.Row().Tall(26);
        // The title takes up the spare width, which keeps the counter and the tick at the far end
        // of the row.
        hint.title = heading.Heading().Tinted(Theme.Accent).Growing();
        hint.counter = heading.Heading();
        hint.doneMark = heading.Icon(Icons.Check, 26).Tinted(Theme.Good).Rect;
        hint.detail = card.Text(size: Theme.CaptionSize).Tall(24);
        hint.progress = card.Group("Progress").Tall(4).AsBar(Theme.Accent);
        hint.progress.Fill = 0;
        return hint;
    }

    private static Transform AddBeacon(SceneObject root)
    {
        var beacon = root.AddChild("Beacon");
        // The model hangs 1.7 above the beacon's origin, so the origin itself can be put on the
        // target. The animator belongs to this child, which leaves the returned transform free for
        // whoever places the beacon.
        var view = beacon.AddModel(BeaconMesh, Vector3.Up * 1.7f);
        (view.Unlit, view.CastsShadow) = (true, false);
        view.Object.Add<Outline>();
        view.Object.Add(new PositionAnimator { offset = Vector3.Up * 0.25f, duration = 0.55f });
        beacon.SetActive(false);
        return beacon.Transform;
    }
}
