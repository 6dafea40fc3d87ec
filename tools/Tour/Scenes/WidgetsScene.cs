using Norvik.Content.Screens;
using Ventra.UI;

namespace Norvik.Tools.Tour.Scenes;

public sealed class WidgetsScene : TourScene
{
    public override void Play(TourStage stage)
    {
        stage.Ground();
        stage.Look(new Vector3(0, 2, -6), new Vector3(0, 1.5f, 0));
        WidgetGallery.Sign(new SceneObject("Bench"));
        var root = new SceneObject("UI").Add<UiRoot>();
        WidgetGallery.Hud(root.Group());
        stage.Frames();
        stage.Picture("hud");
        var d = WidgetGallery.Controls(new WindowFrame(root.Group(), "Workshop", Icons.Craft, 920, 560));
        stage.Frames(2);
        stage.Picture("w");
        d.OnClick(new());
        stage.Resize(1024, 768);
        stage.Picture("s");
    }
}
