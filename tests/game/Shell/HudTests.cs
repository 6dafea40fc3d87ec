/*
 * Plays the head-up display inside a running test game, by key presses, clicks and changes to the
 * player's state. Each test reads the result from the HUD's own views, the open windows, the arrow
 * pointer or the sounds that were started. Input and state changes need frames to take effect, so
 * steps and runs stand between an action and its check. The local functions AssertRefused and
 * Visit repeat one whole exchange, from the input to the state it must leave behind.
 */
using Norvik.Content.Models.Train;
using Norvik.Content.Sounds;
using Norvik.Content.Tiles;
using Norvik.Items.Screens;
using Norvik.Items.Shop;
using Norvik.Items.Tasks;
using Norvik.Shell;
using Norvik.World.Train;
using Ventra.Input;
using Ventra.Audio;
using Ventra.Physics;
using Ventra.Services;

namespace Norvik.Tests.Game.Shell;

public class HudTests
{
    [Fact]
    public void The_train_runs_by_its_key_only_with_an_engine_fuel_and_a_clear_track()
    {
        using var game = TestGame.Start();
        var hud = game.Hud;
        int runs = 0;
        hud.onTrainRunClick = () => runs++;
        // With no engine there is no run button at all, rather than one that refuses.
        Assert.False(hud.runTrainBtn.Object.IsActive);

        game.ErectEngine();
        var log = new SceneObject("Log");
        Nodes.TrackLog.Build(log, 0);
        log.Transform.Position = new(28, TrainLayout.GroundLevel, 0);
        game.Run(2.5f);
        // The log already lies on the track, yet the message is about fuel: fuel is checked before
        // obstacles, and the arrow points to the engine rather than to the log.
        AssertRefused("Fuel Low!", game.Train.engineView.Value!.Transform);

        game.Train.trankView.model.trank.AddItem(game.Item("Coal").ToModel(2));
        // Two pieces of coal read as two minutes on the gauge.
        Assert.Equal("2:00", hud.GetInChildren<FuelGauge>()!.timeLeft.Text);
        AssertRefused("Destroy Obstacles!", log.Transform);

        log.SetActive(false);
        game.Step(3);
        game.Press(Key.G);
        game.Run(2);
        // A count of 1 after two refusals and one start shows that a refused press does not raise
        // onTrainRunClick.
        Assert.Equal((true, 1), (game.Train.IsRunning.Value, runs));
        Assert.Equal((false, true), (hud.runTrainBtn.Object.IsActive, hud.stopTrainBtn.Object.IsActive));

        game.Press(Key.G);
        // The same key stops the train, but the run button comes back after a delay, so the test
        // waits for it instead of counting frames.
        game.RunUntil(() => hud.runTrainBtn.Object.IsActive);
        log.SetActive(true);
        game.Step(3);
        AssertRefused("Destroy Obstacles!", log.Transform);
        // A newer target must outlast the refusal's own: the time that ends the pointing at the
        // log may not clear what was set since.
        game.Player.arrowPointer.SetTarget(game.Train.Transform);
        game.Run(3);
        Assert.Equal(game.Train.Transform, game.Player.arrowPointer.Target);

        game.WalkTo(new(-1, 5.75f, 7));
        Assert.False(hud.runTrainBtn.Object.IsActive || hud.stopTrainBtn.Object.IsActive);

        // The arrow must still point at the cause four seconds after the refusal, and the train
        // must stay at rest.
        void AssertRefused(string message, Transform cause)
        {
            game.Press(Key.G);
            Assert.Equal(message, game.Window<MessageScreen>().messageText.Text);
            game.Run(4);
            Assert.Equal(cause, game.Player.arrowPointer.Target);
            Assert.False(game.Train.IsRunning.Value);
        }
    }

    [Fact]
    public void Each_menu_button_opens_its_window_behind_which_the_player_and_the_camera_rest_and_only_the_bag_is_heard()
    {
        using var game = TestGame.Start();
        var heard = new List<string>();
        // The background music is filtered out, since it may start at any moment and would spoil
        // the exact lists below.
        SoundStage.Started += (sound, _, _) => heard.AddRange(sound == Music.Steppe ? [] : [sound.Name]);
        Visit<EquipmentScreen>(game.Hud.equipmentBtn);
        Assert.Equal(["Bag", "BagClose"], heard);
        heard.Clear();

        Visit<CraftingScreen>(game.Hud.craftingBtn);
        Visit<Norvik.World.Building.BuildingScreen>(game.Hud.buildingBtn);
        Visit<TaskScreen>(game.Hud.taskBtn);
        Visit<ShopScreen>(game.Hud.shopBtn);
        Visit<SettingsScreen>(game.Hud.settingsBtn);
        game.Click(game.Hud.settingsBtn);
        var settings = game.Window<SettingsScreen>();
        game.Click(settings.muteBtn);
        game.Click(settings.muteBtn);
        game.Click(settings.closeButton!);
        // The list was cleared after the bag, so this covers the five other windows as well as the
        // mute and close buttons.
        Assert.Empty(heard);

        // A toast is also shown by a window class, but it must not hold the player: half a second
        // of walking has to move him.
        MessageScreen.Toast("Toasts are no such window");
        game.Hold(Key.W, 0.5f);
        Assert.True(game.Character.Position.X > 0.5f);

        void Visit<T>(SceneComponent button)
            where T : WindowBase
        {
            game.Click(button);
            var window = game.Window<T>();
            game.Hold(Key.W, 0.3f);
            Assert.True(game.Player.followCamera.LockCameraPosition);
            // The character starts at X = 0, so walking during the visit would show as a change
            // here.
            Assert.Equal(0, game.Character.Position.X, 0.01f);
            game.Press(Key.Backspace);
            Assert.False(game.Player.followCamera.LockCameraPosition);
        }
    }

    [Fact]
    public void A_wound_flashes_and_low_health_glows_but_neither_healing_nor_loading_a_wounded_player_flashes()
    {
        using var game = TestGame.Start();
        // From 100 health this leaves 21, which flashes without the glow; one more point brings it
        // to 20, where the glow begins.
        game.Player.health.Damage(79);
        Assert.True(WindowManager.Instance.IsOpend<DamageScreen>());
        Assert.False(game.Hud.damageView.Object.IsActive);
        game.Player.health.Damage(1);
        Assert.True(game.Hud.damageView.Object.IsActive);
        // The flash has to be over first, or the window found after healing could be the one
        // opened by the wound.
        game.Run(0.5f);
        game.Player.health.RestoreHealth(10);
        Assert.False(WindowManager.Instance.IsOpend<DamageScreen>());

        game.Restart();

        Assert.Equal("30", game.Hud.healthText.Text);
        Assert.Equal(0.3f, game.Hud.healthValue.Fill, 0.001f);
        // Inactive windows are searched too, so a flash that had already closed again would still
        // be found.
        Assert.Null(WindowManager.Instance.GetInChildren<DamageScreen>(includeInactive: true));
    }

    [Fact]
    public void A_need_turns_red_at_a_fifth_and_an_ad_refills_it()
    {
        using var game = TestGame.Start();
        game.Stats.thirst.Value = 50;
        // 20.4 is shown as "20" but stays white, because the colour follows the exact value and
        // not the rounded text. A slightly negative value is shown as "0" without a sign.
        foreach (var (hunger, text, colour) in new[] { (20.4f, "20", Colour.White), (-0.03f, "0", Colour.Red), (20, "20", Colour.Red) })
        {
            game.Stats.hunger.Value = hunger;
            Assert.Equal((text, colour), (game.Hud.hungerText.Text, game.Hud.hungerText.Colour));
        }

        game.Click(game.Hud.hungryADBtn);
        // The half second on top of the advertisement's length leaves time for the reward; thirst
        // stays at 50, as the refill is for hunger alone.
        game.Run(AdCard.Seconds + 0.5f);

        Assert.Equal(("100", "50"), (game.Hud.hungerText.Text, game.Hud.thirstText.Text));
    }

    [Fact]
    public void From_the_first_kilometre_the_first_unfinished_target_task_is_featured_and_a_finished_one_is_announced()
    {
        using var game = TestGame.Start();
        Assert.False(game.Hud.taskView.Object.IsActive);
        game.RestartAt(1);
        var (hud, tasks) = (game.Hud, ServiceLocator.Require<TaskService>());
        // Two tasks in swapped order show that the HUD follows the order of this list.
        hud.targetTasks = [hud.targetTasks[2], hud.targetTasks[1]];

        tasks.UpdateTasks();
        Assert.True(hud.taskView.Object.IsActive);
        Assert.Equal((hud.targetTasks[0].taskName, false), (hud.taskView.nameText.Text, hud.taskNotification.Object.IsActive));

        // The function gives the amount for each task: the first gets its full target count and
        // the others 0, so the next one in the list is featured.
        tasks.ProgressTasks(task => task == hud.targetTasks[0] ? task.targetCount : 0);
        Assert.Equal((hud.targetTasks[1].taskName, true), (hud.taskView.nameText.Text, hud.taskNotification.Object.IsActive));
    }

    [Fact]
    public void Only_a_weapon_that_aims_has_the_aim_button_and_losing_it_ends_the_aim()
    {
        using var game = TestGame.Start(holding: "Rifle");
        InputQueue.Key(Key.V, down: true);
        game.Step(2);
        Assert.True(game.Player.mover.IsAimState.Value && game.Hud.targetCross.IsActive);

        // No release of V is queued, so the change of weapon alone has to end the aim.
        game.Player.Equip((EquipmentItemConfig)game.Item("Club"), null, SlotType.Weapoon);

        Assert.False(game.Player.mover.IsAimState.Value || game.Hud.targetCross.IsActive || game.Hud.aimBtn.Object.IsActive);
    }
}
