/*
 * Plays the tutorial from start to finish in several ways: straight through, with restarts, with
 * windows closed early, by dragging, and with a tree among the finds. FollowTutorial acts on the
 * current cue until its condition holds or the tutorial ends, and can call back before each cue.
 * Progress is read from the used trigger keys, the resources still active and the target of the
 * player's arrow. The last test checks the arrow at the screen edge alone, without the tutorial.
 */
using Norvik.Content.Scenes;
using Norvik.Content.Tiles;
using Norvik.Shell;
using Norvik.Tools.Driving;
using Norvik.World.Harvesting;
using Norvik.World.Train;

namespace Norvik.Tests.Shell;

public class TutorialTests
{
    /// <summary>
    /// The triggers in the order in which a full run must use them. Tests compare the whole list,
    /// so a skipped, repeated or reordered step fails.
    /// </summary>
    private static readonly string[] Keys =
        ["Resource1Trigger2", "Crafting1Trigger2", "Equip1Trigger2", "Build1Trigger2", "EngineTrigger2", "RunTrainTrigger2", "ShopTrigger2"];

    [Fact]
    public void Highlights_and_the_arrow_lead_to_a_running_train_and_bring_out_the_buttons_one_by_one()
    {
        // The guide is chosen here through the host's settings, with no argument to
        // MainScene.Start, so this also covers that way in.
        using var game = HeadlessHost.Start(settings: new Dictionary<string, string?> { ["Guide"] = "tutorial" });
        MainScene.Start();
        game.WaitOutLoading();
        var hud = game.Hud;
        SceneComponent[] gated = [hud.craftingBtn, hud.equipmentBtn, hud.buildingBtn, game.Train.trankView, hud.shopBtn, hud.taskBtn];
        List<int> shown = [];

        game.FollowTutorial(beforeCue: () => shown.Add(gated.Count(part => part.Object.ActiveSelf)));

        // Counts how many of the six parts are active at each cue, with repeats dropped. The jump
        // from 4 to 6 means that the last two come out between the same two cues.
        Assert.Equal([0, 1, 2, 3, 4, 6], shown.Distinct());
        Assert.Equal(Keys, TutorialData.usedKeys);
        Assert.Equal(game.Item("StoneAxe"), game.Inventory.GetEquip(SlotType.Weapoon));
        Assert.Equal("Engine", Assert.Single(game.Built).Identifier);
        Assert.True(game.Train.IsRunning.Value);
        Assert.False(game.Inventory.mail.IsEmpty());
        Assert.Null(game.Player.arrowPointer.Target);
    }

    [Fact]
    public void It_can_be_finished_with_a_restart_after_every_pick_up_and_every_step()
    {
        using var game = TestGame.Start(guide: Guide.Tutorial);
        int restarts = 0;
        while (game.Tutorial.CurrentKey is not null)
        {
            int before = Progress();
            // Progress is measured afresh in each round, so the run stops at the first gain,
            // either a key or a pick-up, and restarts there.
            game.FollowTutorial(until: () => Progress() > before);
            game.Restart();
            restarts++;
        }

        Assert.Equal(Keys, TutorialData.usedKeys);
        // Seven keys and nine restarts: two of the gains were pick-ups that did not use up a key.
        Assert.Equal(Keys.Length + 2, restarts);
        Assert.Empty(game.Highlights);

        // A picked-up resource is inactive and adds one, so the sum also rises between two keys.
        int Progress() => TutorialData.usedKeys.Count + game.Tutorial.resources.Count(find => !find.Object.ActiveSelf);
    }

    [Fact]
    public void It_can_be_finished_by_someone_who_closes_every_window_once_and_puts_the_part_away()
    {
        using var game = TestGame.Start(guide: Guide.Tutorial);
        HashSet<Vector2> brokenOffAt = [];

        game.FollowTutorial(beforeCue: () =>
        {
            // Does nothing when no highlight is lit or when one at this spot was already broken
            // off. Each place is interrupted only once, otherwise the tutorial could never get
            // past it.
            if (game.Highlights is not [.., var lit] || !brokenOffAt.Add(lit.ScreenBounds.Centre))
                return;

            game.Press(Ventra.Input.Key.Backspace);
            game.Run(0.5f);
        });

        Assert.Equal(Keys, TutorialData.usedKeys);
    }

    [Fact]
    public void Dragging_the_axe_and_the_fuel_counts_as_much_as_the_buttons_but_another_craft_does_not()
    {
        using var game = TestGame.Start(guide: Guide.Tutorial);
        var tutorial = game.Tutorial;
        game.FollowTutorial(() => tutorial.CurrentKey == tutorial.craftTrig);
        game.Give("Wood", 2);
        game.Craft("Plank");
        // A plank is a real craft, but only the axe may move the tutorial on.
        Assert.Equal(tutorial.craftTrig, tutorial.CurrentKey);
        game.Craft("StoneAxe");

        var bag = game.OpenBag();
        game.Drag(bag.inventory.Cell("StoneAxe"), bag.weapon);
        // Dropping the axe on the weapon slot must count as equipping it, so the next key is the
        // building one and the scrap is already in the bag.
        Assert.Equal((tutorial.buildTrig, 4), (tutorial.CurrentKey, game.Carried("Scrap")));
        game.Close(bag);

        game.FollowTutorial(() => WindowManager.Instance.IsOpend<FuelScreen>());
        var fuel = game.Window<FuelScreen>();
        game.Drag(fuel.fuelInventory.Cell("Coal"), fuel.trankInventory.Cell());
        Assert.Equal(tutorial.shopTrig, tutorial.CurrentKey);
    }

    [Fact]
    public void The_hand_in_the_crafting_window_stays_with_the_axe_whichever_tab_is_on()
    {
        using var game = TestGame.Start(guide: Guide.Tutorial);
        var tutorial = game.Tutorial;
        game.FollowTutorial(() => tutorial.CurrentKey == tutorial.craftTrig);
        var crafting = game.OpenCrafting();
        var filter = crafting.filterView;
        // Evaluated anew at each call, because changing the tab changes which cells are listed.
        List<string> Pointed() => crafting.presenter.data.Where(pair => pair.View.tutorialHighlight.Object.ActiveSelf)
            .Select(pair => pair.Data.Result.AssetName).ToList();

        Assert.Equal(["StoneAxe"], Pointed());
        game.Click(filter.buildingToggle!);
        Assert.Empty(Pointed());
        game.Click(filter.instrumentsToggle!);
        Assert.Equal(["StoneAxe"], Pointed());

        game.FollowTutorial(() => tutorial.CurrentKey != tutorial.craftTrig);
        // No plank was made, so the hand led to the axe alone.
        Assert.Equal((1, 0), (game.Carried("StoneAxe"), game.Carried("Plank")));
    }

    [Fact]
    public void A_felled_tree_moves_the_first_step_on_and_is_not_asked_for_again()
    {
        using var game = HeadlessHost.Start();
        game.SetUp(() =>
        {
            MainScene.Start(Guide.None);
            // Adds a tree that must be felled as the very first find, ahead of the tutorial's own
            // resources, which move up by one index.
            var tree = new Template("Tree", root => Nodes.Pine.Build(root, 0)).Instantiate(position: new(-4, 5.75f, -9)).Require<ResourceNode>();
            (tree.id, tree.isDestroyable, tree.Object.Layer) = ("Tree", true, GameLayers.Interactable);
            TutorialScene.Template.Instantiate().GetInChildren<TutorialRunner>()!.resources.Insert(0, tree);
            game.WaitOutLoading();
        });
        // The tree has to be felled, not picked up, so the axe is put in hand first.
        game.Wield("StoneAxe");

        game.FollowTutorial(until: PointsAtSecond);
        game.Restart();

        Assert.True(PointsAtSecond());
        // The felled tree must stay inactive after the restart, with the arrow still on the second
        // find.
        Assert.False(game.Tutorial.resources[0].Object.IsActive);

        bool PointsAtSecond() => game.Player.arrowPointer.Target == game.Tutorial.resources[1].Transform;
    }

    [Fact]
    public void The_worm_leaves_alone_someone_who_comes_back_to_finish_it()
    {
        using var game = TestGame.Start(guide: Guide.Tutorial);
        // The restart makes this a returning player in the middle of the tutorial, who is then
        // left standing outside for a long time.
        game.Restart();
        game.Teleport(new(0, 6, -9));

        game.Run(50);

        Assert.True(game.Player.health.CurrentHP.Value > 0);
        Assert.Equal(game.Tutorial.resources[0].Transform, game.Player.arrowPointer.Target);
    }

    /// <summary>
    /// Offsets are relative to the camera. The third row lies behind and a little to the right: a
    /// plain projection would mirror a point behind the camera to the left, yet the arrow has to
    /// show on the right.
    /// </summary>
    [Theory]
    [InlineData(30, 1, 1)]
    [InlineData(-30, 1, -1)]
    [InlineData(3, -10, 1)]
    [InlineData(0, 10, 0)]
    public void The_edge_arrow_shows_on_the_side_of_a_target_that_is_out_of_view(float right, float ahead, int side)
    {
        using var game = TestGame.Start();
        var view = game.Player.bodyCamera.Transform;
        var target = view.Object.AddChild("Target", new(right, 0, ahead)).Transform;
        var window = WindowManager.Instance.Show<UIArrowPointer>()!;

        window.SetTarget(target);
        game.Step(3);

        Assert.Equal(side != 0, window.arrowUI.Object.IsActive);
        if (side != 0)
        {
            // The arrow's centre is at 640 + 610 = 1250 for the right side and 640 - 610 = 30 for
            // the left.
            Assert.Equal(640 + side * 610, window.arrowUI.ScreenBounds.Centre.X, 1f);
            // The arrow image points up when unturned, so its turned up vector must have X = 1 for
            // right and -1 for left.
            Assert.Equal(side, (window.arrowUI.Transform.Rotation * Vector3.Up).X, 0.01f);
        }

        // Fetched before closing, because the marker in the world is a separate object that must
        // disappear with the window.
        var marker = window.arrowWorld;
        window.Close();
        game.Step();
        Assert.False(marker.Exists());
    }
}
