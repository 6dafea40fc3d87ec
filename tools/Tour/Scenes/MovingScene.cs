/*
 * Drives a lone player, without starting the whole game, through touch controls, key presses,
 * death and revival. ShowControls runs first and takes its HUD away again. Move then resets the
 * player, sends keys and takes a strip; the moves run in order, since "rise" presses Z to end the
 * crawl begun before it.
 */
using Norvik.Character;
using Norvik.Content.Landscape;
using Norvik.Content.Screens;
using Norvik.Content.Templates;
using Ventra.Input;
using Ventra.UI;

namespace Norvik.Tools.Tour.Scenes;

/// <summary>The player driven by keys and touch: the view, the controls, the moves on the real motor, a death and a revival.</summary>
public sealed class MovingScene : TourScene
{
    private static readonly Vector3 OpenGround = new(-10, 5.8f, -7);

    public override void Play(TourStage stage)
    {
        Showcase.Build(engineLevel: 2, TileScenery.Steppe(1));
        var mover = PlayerTemplate.Template.Instantiate(position: new(0, 7, 0)).GetInChildren<Mover>()!;
        ShowControls(stage, mover);

        stage.Resize(400, 300);
        Move("jump", 0.11f, Key.W, Key.Space);
        Move("roll", 0.1f, Key.Q);
        Move("crawl", 0.2f, Key.Z, Key.W);
        stage.Seconds(0.5f);
        Move("rise", 0.15f, Key.Z);
        mover.Require<Strafe>().abilityPriority = 2;
        Move("strafe", 0.13f, Key.A);

        var health = mover.Require<Health>();
        stage.Look(mover.Transform.Position + new Vector3(1, 1.6f, -3), mover.Transform.Position + new Vector3(0.6f, 0.7f, 0));
        // Damage of the full health is sure to kill, whatever the maximum is.
        health.Damage(health.MaxHP);
        stage.Strip("death", 8, 0.25f);
        health.RestoreFullHealth();
        stage.ReleaseCamera();
        stage.Strip("revival", 4, 0.1f);

        // The tour's camera steers the player while it is on, so the strips are taken through the player's own.
        void Move(string name, float secondsApart, Key tapped, Key held = Key.None)
        {
            mover.SetPosition(OpenGround);
            stage.Seconds(0.4f);
            InputQueue.Key(tapped, true);
            InputQueue.Key(held, true);
            stage.Frames(2);
            // W and A stay down for the whole strip, while the other keys are let go after two
            // frames: a roll gets a tap of Q, a jump keeps W down with Space.
            InputQueue.Key(tapped, tapped is Key.W or Key.A);
            stage.Strip(name, 8, secondsApart);
            // Lets go of the keys still down, so that none carries into the next move.
            InputQueue.FocusLost();
            stage.Seconds(0.5f);
        }
    }

    private static void ShowControls(TourStage stage, Mover mover)
    {
        var hud = new SceneObject("HUD");
        // The HUD is off while its controls are built and the bridge gets its inputs, so it comes
        // on with both in place.
        hud.SetActive(false);
        var controls = new TouchControls(hud.Add<UiRoot>());
        controls.Bridge.Init(mover.Require<Mobile.Inputs.MobileInputs>());
        hud.SetActive(true);
        stage.Seconds(1);
        stage.Picture("deck");

        var stick = controls.Stick.containerRect.ScreenBounds;
        InputQueue.Pointer(PointerPhase.Pressed, stick.Centre);
        // The centre to the edge is half the size, so 0.55 pushes the stick just past its edge,
        // for full tilt.
        InputQueue.Pointer(PointerPhase.Moved, stick.Centre + (stick.Size * new Vector2(0.05f, 0.55f)));
        stage.Seconds(1);
        stage.Picture("stick");
        hud.Destroy();
        InputQueue.FocusLost();
    }
}
