/*
 * Shows the gallery's windows one over another and pictures each stage of the pile at three screen
 * sizes. The content and the gallery's templates are registered first, since the windows are then
 * shown by type. Nothing is closed between the stages, so each picture also holds what still lies
 * beneath. Input goes through InputQueue and takes effect when a frame runs.
 */
using Ferrow;
using Norvik.Content;
using Norvik.Content.Screens;
using Ventra.Assets;
using Ventra.Input;
using Ventra.Services;
using Ventra.UI;

namespace Norvik.Tools.Tour.Scenes;

/// <summary>Every widget, toasts, stacked windows and the ad card, on a narrow, an ordinary and a wide screen.</summary>
public sealed class WidgetsScene : TourScene
{
    /// <summary>
    /// The order matters: the display keeps the last size, so the opening strip and the dropdown
    /// are taken at 1280 by 720.
    /// </summary>
    private static readonly (int Width, int Height)[] Sizes = [(1024, 768), (2560, 1080), (1280, 720)];

    public override void Play(TourStage stage)
    {
        GameContent.Register();
        AssetRegistry.AddTemplates("", WidgetGallery.Templates);
        stage.Ground();
        stage.Look(new Vector3(0, 2, -6), new Vector3(0, 1.5f, 0));
        WidgetGallery.Sign(new SceneObject("Bench"));

        var windows = WindowManager.Instance;
        windows.Show<WidgetGallery.Hud>();
        windows.Show<MessageScreen>()!.Show("Inventory is Full!");
        stage.Seconds(0.5f);
        windows.Show<MessageScreen>()!.Show("No Fuel!");
        stage.Seconds(0.5f);
        AtEverySize(stage, "hud");

        stage.Seconds(2);
        var workshop = windows.Show<WidgetGallery.Workshop>()!;
        stage.Strip("opening", 6, 0.05f, columns: 3);
        AtEverySize(stage, "controls");

        var dropdown = workshop.GetInChildren<Dropdown>()!.Rect.ScreenBounds;
        Tap(stage, dropdown.Centre);
        // Moves without pressing, two of the dropdown's heights from its centre, to hover over an
        // entry of the open list.
        InputQueue.Pointer(PointerPhase.Moved, dropdown.Centre - new Vector2(0, 2 * dropdown.Size.Y));
        stage.Frames();
        stage.Picture("dropdown");
        // Lands in the corner of the screen, away from the dropdown and its list.
        Tap(stage, Vector2.One);

        windows.Show<WidgetGallery.Question>();
        windows.Show<MessageScreen>()!.Show("Need Axe!");
        stage.Seconds(0.5f);
        AtEverySize(stage, "stacked");

        OutsideServices.Ads.Load(AdKind.Rewarded, "tour", (ad, _) => ad!.Show());
        stage.Seconds(1.2f);
        AtEverySize(stage, "ad");
    }

    private static void Tap(TourStage stage, Vector2 point)
    {
        // Both events are queued before the one frame that handles them.
        InputQueue.Pointer(PointerPhase.Pressed, point);
        InputQueue.Pointer(PointerPhase.Released, point);
        stage.Frames();
    }

    private static void AtEverySize(TourStage stage, string name)
    {
        foreach (var (width, height) in Sizes)
        {
            stage.Resize(width, height);
            stage.Picture($"{name}-{width}x{height}");
        }
    }
}
