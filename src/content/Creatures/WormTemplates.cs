using Norvik.Content.Effects;
using Norvik.Content.Models;
using Norvik.Content.Screens;
using Norvik.World.Worm;
using Ventra.Cameras;
using Ventra.UI;

namespace Norvik.Content.Creatures;

public static class WormTemplates
{
    public static Template Worm { get; } = new("Worm", root =>
    {
        var body = root.AddChild("Body");
        var animator = body.AddAnimatedModel(WormModel.Mesh, WormModel.Skeleton, WormMotions.Controller);
        var view = body.AddChild("View", new(5, 4, 16)).Add(new Viewpoint
        {
            BlendTime = 0,
            FieldOfView = 62,
            LookAt = body.AddChild("Focus", new(0, 6.2f, 1.5f)).Transform,
        });
        root.Add(new WormView
        {
            wormAnimator = animator,
            wormCamera = view,
            eruptionEffects =
            [
                Puffs.Clods with { Count = 70, Speed = 14, Scatter = 2.6f, Lifetime = 2.2f },
                Puffs.Dust with { Count = 22, StartSize = 0.4f, EndSize = 1.1f, Spread = 90, Speed = 17, Drag = 2.6f, Scatter = 1, Lifetime = 1.5f },
            ],
        });
    });

    /// <summary>On the right, clear of the train controls. Like the danger banner it lies under the windows, which it would cover.</summary>
    public static Template Timer { get; } = new("TimerScreen", root =>
    {
        var screen = root.Add(new TimerScreen { orderBy = WindowOrder.Passing }).Filling();
        screen.timerBg = screen.Box(Colour.Red).At(Anchor.TopRight, Theme.Margin, 218).Sized(188, 72);
        screen.timerBg.CornerRadius = 20;
        var face = screen.timerBg.Box(Colour.Hex(0x1B1F27)).Filling(4).AsRow(14, padding: 16);
        face.CornerRadius = 16;
        face.Heading("Worm").Growing();
        screen.timerText = face.Title();
        screen.timerText.FontSize = 40;
    });

    /// <summary>
    /// Some 30 to 40 s after the player steps down it comes up: with the long countdown at once early on, and further down the line
    /// after a quiet spell in which a player can clear the rails, with the short one.
    /// </summary>
    public static WormController AddController(SceneObject holder) => holder.Add(new WormController
    {
        minTime = 30,
        maxTime = 40,
        wormTemplate = Worm.As<WormView>(),
        terrainMask = LayerSet.Of(GameLayers.Terrain),
        obstacleMask = GameLayers.Solid & ~LayerSet.Of(GameLayers.Terrain),
    });
}
