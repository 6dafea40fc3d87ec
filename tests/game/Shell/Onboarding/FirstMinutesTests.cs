/*
 * Plays the whole onboarding in a headless game, with helpers that act as the hand and the arrow
 * direct. FinishOnboarding follows the pointers to the end and reports each step's key to a
 * callback, while FollowPointersTo stops at a named step so that a test can interfere there.
 * FinishDespite joins the two ideas: it causes a mishap at each reported step and then demands a
 * finished save, an engine and a moved train. The remaining tests look at single points, such as
 * the mail to old players, the beacon, the ring and the arrow.
 */
using Norvik.Content.Scenes;
using Norvik.Items.Loot;
using Norvik.Items.Mail;
using Norvik.Items.Screens;
using Norvik.Onboarding;
using Norvik.Shell;
using Ventra.Input;
using Ventra.UI;

namespace Norvik.Tests.Game.Shell;

/// <summary>The shipped onboarding, played by someone who follows the hand and the arrow.</summary>
public class FirstMinutesTests
{
    [Fact]
    public void The_pointers_lead_to_a_running_train_with_only_what_the_camp_holds()
    {
        using var game = TestGame.Start(guide: Guide.Onboarding);
        List<string> steps = [];
        bool given = false;
        // Any message window sets the flag, whatever its text, so the run has to pass without a
        // single toast.
        WindowManager.Instance.WaitWindow<MessageScreen>(_ => given = true);

        game.FinishOnboarding(steps.Add);

        // The reported keys must equal the configured ones in order, which rules out a step that
        // is skipped or entered twice.
        Assert.Equal(game.Onboarding.onboarding!.tasks.SelectMany(task => task.steps).Select(step => step.key), steps);
        Assert.True(game.Train.IsRunning.Value);
        Assert.False(given, "A toast told of a spare item or of a refusal.");
        Assert.Equal("StoneAxe", game.Player.currentWeapon.Value?.AssetName);
        Assert.Equal((2, 3), (game.Carried("Bandage"), game.Carried("Coal")));

        game.Restart();

        Assert.False(game.Onboarding.IsOnboardingRunning);
        // One who has finished the onboarding must not be taken for an old player, who would be
        // mailed engine parts.
        Assert.True(game.Inventory.mail.IsEmpty());
    }

    [Fact]
    public void The_farewell_hides_the_distance_with_the_hud_and_shows_both_again()
    {
        using var game = TestGame.Start(guide: Guide.Onboarding);
        var farewell = Stage.FindAll<DefaultComponent>().Single(holder => holder.id == "farewell").Require<TimelinePlayer>();
        // A part without a fade group cannot be faded and counts as fully shown.
        float Shown(SceneObject part) => part.Get<FadeGroup>()?.Alpha ?? 1;

        farewell.Play();
        game.Run(2);
        // Two seconds in, both parts must be fully faded out; by seven seconds both must be back.
        Assert.Equal((0f, 0f), (Shown(game.Hud.Object), Shown(game.Train.distanceMarkerView)));

        game.Run(5);
        Assert.Equal((1f, 1f), (Shown(game.Hud.Object), Shown(game.Train.distanceMarkerView)));
    }

    /// <summary>
    /// Both kinds of restart must resume at the step just reported, so progress has to be saved
    /// when a step is entered and not only when the game is closed in good order.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void It_is_finished_with_a_restart_at_every_step(bool orderly) => FinishDespite((game, step) =>
    {
        game.Restart(orderly);
        Assert.Equal(step, game.Onboarding.CurrentStepUID);
    });

    [Fact]
    public void It_is_finished_when_everything_is_lost_at_every_step() => FinishDespite((game, _) =>
    {
        // The slots are copied to an array first, because clearing a slot may change the
        // collections being walked: taking off a bag, for instance, shrinks the backpack.
        foreach (var slot in game.Backpack.Slots.Concat(game.Inventory.equipped.Slots).ToArray())
            slot.inventory.ClearSlot(slot.slotPosition);
    });

    [Fact]
    public void It_is_finished_with_a_death_at_every_step() => FinishDespite((game, _) => game.Player.health.Damage(1000));

    [Theory]
    [InlineData("Club")]
    [InlineData("Gear")]
    public void It_is_finished_when_the_backpack_is_stuffed_at_every_step(string filler) => FinishDespite((game, _) =>
    {
        // Each pass fills one empty slot, so the loop ends when GetFirstEmptySlot returns null.
        // The steps that hand out or gather items then start without a free slot.
        while (game.Backpack.GetFirstEmptySlot() is { } free)
            game.Backpack.AddItemByIndex(game.Item(filler).ToModel(1), free.slotPosition);
    });

    [Fact]
    public void It_is_finished_when_each_window_is_closed_once_and_the_wrong_one_opened() => FinishDespite((game, step) =>
    {
        // The first call follows the pointers until no window covers the HUD, the second until one
        // does. Both also stop when the step changes, since a step that opens no window would
        // otherwise never meet the second condition.
        game.FollowPointers(() => WindowManager.Instance.Top == game.Hud || game.Onboarding.CurrentStepUID != step);
        game.FollowPointers(() => WindowManager.Instance.Top != game.Hud || game.Onboarding.CurrentStepUID != step);
        game.Run(0.5f);
        game.Press(Key.Backspace);
        game.Run(0.5f);
        game.Press(Key.T);
    });

    /// <summary>
    /// The places differ in height and in distance along and across the track, so the pointers must
    /// find a way back from each of them.
    /// </summary>
    [Theory]
    [InlineData(-16, 7, -2)]
    [InlineData(5, 6, -12)]
    [InlineData(45, 6, 3.5f)]
    public void It_is_finished_when_the_player_strays_at_every_step(float x, float y, float z) =>
        FinishDespite((game, _) => game.Teleport(new(x, y, z)));

    [Fact]
    public void It_is_finished_by_one_who_ran_ahead_and_left_the_camp_behind()
    {
        using var game = TestGame.Start(guide: Guide.Onboarding);
        game.FollowPointersTo("gather-wood");
        // The engine is built and fuelled before the steps that teach it, so those steps must
        // accept work that is already done.
        game.ErectEngine();
        game.Train.trankView.model.trank.AddItem(game.Item("FuelCan").ToModel(1));
        // Restarting further down the line leaves the camp out of reach; the steps that need its
        // things must be met in another way, down to the two bandages checked below.
        game.RestartAt(4);

        game.FinishOnboarding();

        Assert.Equal(2, game.Carried("Bandage"));
    }

    [Fact]
    public void It_is_finished_when_the_camp_was_stripped_and_its_things_used_up()
    {
        using var game = TestGame.Start(guide: Guide.Onboarding);
        game.FollowPointersTo("look");
        // Hiding the lying items and marking the loot box as used leaves the learner nothing to
        // gather or open in the camp.
        Stage.FindAll<CollectableObject>().ForEach(lying => lying.Object.SetActive(false));
        game.Nearest<RandomLootBox>("Camp").isInteracted!.Value = true;
        game.FollowPointersTo("craft-axe");
        // This spends materials on something other than the axe that the step asks for.
        game.Craft("Plank");
        game.FollowPointersTo("build-engine");
        game.Give("Wood", 2);
        // Choosing the wrong part at the engine step means that the guide has to lead back to the
        // right one.
        game.ChoosePart("Floor");

        game.FinishOnboarding();

        Assert.True(game.Train.IsRunning.Value);
    }

    [Fact]
    public void The_worm_leaves_a_returning_learner_alone()
    {
        using var game = TestGame.Start(guide: Guide.Onboarding);
        game.FollowPointersTo("gather-stone");
        game.Restart();

        game.Run(60);

        // The learner must have been outside the train for the whole minute to count, since
        // staying alive inside would prove nothing.
        Assert.False(game.Train.IsPlayerInside.Value);
        Assert.False(game.Player.health.IsDead);
    }

    [Fact]
    public void An_old_player_is_mailed_the_engine_once_and_one_who_quit_while_loading_is_not()
    {
        // This host is disposed at the end of the block, before the second one starts. The first
        // part plays a game without the guide and then continues it with the onboarding switched
        // on.
        using (var old = TestGame.Start())
        {
            // With an empty set-up the restart brings up no game by itself, so StartGame can open
            // the existing save with another guide.
            old.SetUp(() => { });
            old.Restart();
            old.StartGame(Guide.Onboarding);
            old.Restart();

            Assert.False(old.Onboarding.IsOnboardingRunning);
            // The counts are read after a further restart, so a second mailing would show here as
            // doubled numbers.
            Assert.Equal([3, 4, 1], ((string[])["Wood", "Scrap", "Gear"]).Select(name => old.Inventory.mail.CountOf(old.Item(name))));
        }

        using var hasty = HeadlessHost.Start(() => MainScene.Start(Guide.Onboarding));
        // One frame is too short for loading to finish. Whatever was saved by then must not make
        // the next start look like the return of an old player.
        hasty.Step();
        hasty.Restart();
        hasty.WaitOutLoading();

        Assert.Equal("opening", hasty.Onboarding.CurrentStepUID);
        Assert.True(hasty.Inventory.mail.IsEmpty());
    }

    [Fact]
    public void The_opening_is_over_and_kept_within_seconds_of_the_start_without_a_touch()
    {
        using var game = TestGame.Start(guide: Guide.Onboarding);
        Assert.Equal("opening", game.Onboarding.CurrentStepUID);

        game.Run(8);
        game.Restart();

        // Eight seconds without input are enough to pass the opening, and the restart proves that
        // this was saved.
        Assert.Equal(("move", true), (game.Onboarding.CurrentStepUID, game.Onboarding.IsOnboardingRunning));
        Assert.True(game.Inventory.mail.IsEmpty());
    }

    [Fact]
    public void The_beacon_marks_a_far_way_up_and_does_not_hang_over_one_who_stands_beside_it()
    {
        using var game = TestGame.Start(guide: Guide.Onboarding);
        game.FollowPointersTo("board");
        game.FollowPointers(() => WindowManager.Instance.Top == game.Hud);
        var beacon = Stage.Find<GuidePointers>()!.beacon;
        var arrow = game.Onboarding.Context.WorldArrow!;
        float mountX = game.Onboarding.ResolveTransform(new("engine-mount"))!.Position.X;

        // From far off the arrow points to the foot of the way up, and the beacon has to be lit
        // above it.
        game.Teleport(new(mountX, 6, -28));
        game.Run(0.5f);
        var foot = arrow.Target!;
        Assert.True(beacon.Object.ActiveSelf);

        // Standing 1.5 units beside the foot keeps the arrow's target but must put out the beacon.
        game.Teleport(foot.Position + new Vector3(1.5f, 0.25f, 0));
        game.Run(0.5f);
        Assert.Equal(foot, arrow.Target);
        Assert.False(beacon.Object.ActiveSelf);
    }

    [Fact]
    public void The_ring_round_a_button_takes_in_the_picture_of_its_key()
    {
        using var game = TestGame.Start(guide: Guide.Onboarding);
        game.FollowPointersTo("craft-axe");
        game.Run(0.5f);

        var button = WindowManager.Instance.GetOpenedWindow<HUDScreen>()!.craftingBtn;
        var (ring, key) = (Stage.Find<GuidePointers>()!.ring.ScreenBounds, button.Transform.Find("Key")!.Object.Require<UiRect>().ScreenBounds);
        Assert.True(button.Rect.Contains(game.HandPoint!.Value), "The hand is not on the crafting button.");
        // If the smaller corner of both is the ring's and the larger corner too, the ring encloses
        // the key on all four sides.
        Assert.True(Vector2.Min(ring.Min, key.Min) == ring.Min && Vector2.Max(ring.Max, key.Max) == ring.Max, $"The ring {ring} cuts the key {key}.");
    }

    [Fact]
    public void A_window_that_opens_on_another_item_has_the_steps_item_picked_once_and_the_hand_moves_on()
    {
        using var game = TestGame.Start(guide: Guide.Onboarding);
        game.FollowPointersTo("craft-axe");
        var crafting = game.OpenCrafting();
        game.Run(0.5f);

        // Nobody clicked the axe: the step itself changed the selection when the window opened on
        // another item.
        Assert.Equal("StoneAxe", crafting.currentSelectedEquip.Value?.Result.AssetName);
        Assert.True(crafting.craftingPanel.craftBtn.Rect.Contains(game.HandPoint!.Value), "The hand is not on the craft button.");

        // What the player picks himself is left picked.
        game.Click(crafting.Cell("Plank"));
        game.Run(0.5f);
        Assert.Equal("Plank", crafting.currentSelectedEquip.Value?.Result.AssetName);
        // The selection is made for the player once. After he has chosen something else, the hand
        // leads him back to the axe's cell instead.
        Assert.True(crafting.Cell("StoneAxe").Get<UiRect>()!.Contains(game.HandPoint!.Value), "The hand is not on the axe.");
    }

    [Fact]
    public void A_tab_that_hides_the_axe_has_the_hand_on_the_tab_of_tools_and_no_other_recipe_is_made()
    {
        using var game = TestGame.Start(guide: Guide.Onboarding);
        game.FollowPointersTo("craft-axe");
        var crafting = game.OpenCrafting();
        var filter = crafting.filterView;
        var tools = UiRect.Of(filter.instrumentsToggle!);

        // Under Building the plank that is picked could be made; under the others nothing could.
        foreach (var tab in new[] { filter.buildingToggle!, filter.weaponToggle!, filter.foodToggle! })
        {
            game.Click(tab);
            game.Run(0.5f);
            // Under each of these tabs the axe is out of sight, so the hand must show the way to
            // the tools before it shows the craft button.
            Assert.True(game.HandPoint is { } point && tools.Contains(point), $"Under {tab.Object.Name} the hand is at {game.HandPoint}.");
        }

        game.FollowPointers(until: () => game.Onboarding.CurrentStepUID != "craft-axe");
        // The plank count of 0 proves that the hand never led to the craft button while the plank
        // was still selected.
        Assert.Equal((1, 0), (game.Carried("StoneAxe"), game.Carried("Plank")));
    }

    [Fact]
    public void The_arrow_is_shortened_when_it_points_back_at_the_camera()
    {
        using var game = TestGame.Start(guide: Guide.Onboarding);
        game.FollowPointersTo("gather-wood");
        var arrow = game.Onboarding.Context.WorldArrow!;
        var target = arrow.Target!;

        game.LookAt(target.Position);
        game.Run(0.5f);
        Assert.Equal(1, arrow.Transform.LocalScale.X, 3);

        // This is the target mirrored through the character: with the character at 3 and the
        // target at 5 it gives 2 * 3 - 5 = 1. The camera then looks directly away from the target
        // and the arrow points back at it.
        game.LookAt(2 * game.Character.Position - target.Position);
        game.Run(0.5f);
        Assert.InRange(arrow.Transform.LocalScale.X, 0.25f, 0.45f);
    }

    /// <summary>
    /// The mishap receives the game and the key of the step just entered, and it strikes at each
    /// step of the run. The tiles move past the train, so a centre tile at negative X is the proof
    /// that it has travelled.
    /// </summary>
    private static void FinishDespite(Action<HeadlessHost, string> mishap)
    {
        using var game = TestGame.Start(guide: Guide.Onboarding);

        game.FinishOnboarding(step => mishap(game, step));

        Assert.True(TaskSave.TryLoad(out _, out _, out bool completed) && completed);
        Assert.NotNull(game.Train.engineView.Value);
        Assert.True(game.Strip.GetCurrentCentreTile().Transform.Position.X < 0, "The train has not moved.");
    }
}
