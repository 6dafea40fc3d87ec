/*
 * Plays small hand-built onboarding tables in the running game to check their actions and
 * conditions. Start brings up a game and gets it past the shipped "move" step, Play then replaces
 * the shipped table with one task made of Step results, and the test acts as the player and reads
 * the current step or the running flag. Play must therefore come after Start, and after any id
 * that the steps refer to has been set up. The last test needs only the registered content: it
 * edits the loaded asset and runs the checker on it.
 */
using Norvik.Content;
using Norvik.Content.Scenes;
using Norvik.Items.Drops;
using Norvik.Items.Loot;
using Norvik.Onboarding;
using Norvik.Tools.Checking;
using Norvik.World.Harvesting;
using Ventra.Assets;
using Ventra.Rendering;

namespace Norvik.Tests.Game.Shell;

/// <summary>The actions and conditions that the shipped table does not use, in the real game.</summary>
public class StepElementTests
{
    [Fact]
    public void The_arrow_leads_to_an_object_where_the_hand_takes_over_until_it_is_used()
    {
        using var game = Start();
        var tree = game.Nearest<ResourceNode>("Pine").KnownAs("tree");
        game.Give("StoneAxe");
        var hand = new ShowUiHand { componentId = new("hud-interact"), animationType = HandAnimation.Click };
        // Only the first and last steps have an action. The two in the middle pass null, so
        // whatever points at the box during them comes from their conditions.
        Play(
            game,
            Step("hand", hand, new WaitForMovement { metres = 1 }),
            Step("near", null, new WaitForInteract { componentId = new("camp-box") }),
            Step("open", null, new WaitForInteractClick { componentId = new("camp-box") }),
            Step("fell", new ShowWorldArrow { componentId = new("tree") }, new WaitForCompleteEvent { componentId = new("tree") }));
        var (box, arrow) = (game.Nearest<RandomLootBox>("Camp"), game.Onboarding.Context.WorldArrow!);

        // Eight units is more than the one metre that the "hand" step waits for, so this jump ends
        // it. The hand must go, and the arrow and green outline must move to the box.
        game.Teleport(box.Transform.Position + Vector3.Left * 8);
        Assert.Equal((box.Transform, null), (arrow.Target, game.HandPoint));
        Assert.Equal(Colour.Green, box.Require<Outline>().Colour);

        game.FollowPointersTo("fell");
        // Opening the box leaves its window on top, and it has to be closed before the walk to the
        // tree.
        game.Close(WindowManager.Instance.Top!);
        Assert.Equal((tree.Transform, null), (arrow.Target, game.HandPoint));

        game.WalkTo(tree.Transform.Position, within: 1.7f);
        game.TapUntilGone(tree);
        Assert.False(game.Onboarding.IsOnboardingRunning);
    }

    [Fact]
    public void An_amount_counts_only_in_one_slot_and_after_a_change_and_a_grant_comes_in_full()
    {
        using var game = Start();
        var wood = game.Item("Wood");
        // Two wood go in slot 5 and three in slot 6: five in all, but no single slot holds the
        // five that are required.
        game.Backpack.AddItemByIndex(wood.ToModel(2), 5);
        game.Backpack.AddItemByIndex(wood.ToModel(3), 6);
        WaitForResourceAmount FiveWood() => new() { resourceConfig = wood, amountRequired = 5 };
        var grant = new CheckAndAddItem { items = [new() { Item = wood, Count = 9 }] };
        Play(game, Step("split", null, FiveWood()), Step("grant", grant), Step("held", null, FiveWood()));

        // An unrelated item changes the backpack and so triggers a new count, which still finds no
        // slot with five.
        game.Give("Stone");
        Assert.Equal("split", game.Onboarding.CurrentStepUID);

        // Three more wood fill one stack to at least five, which ends "split". The grant then adds
        // all 9 although wood is already carried: 2 + 3 + 3 + 9 = 17. "held" goes on waiting
        // despite the full stack, because nothing has changed since it began.
        game.Give("Wood", 3);
        Assert.Equal(("held", true, 17), (game.Onboarding.CurrentStepUID, game.Onboarding.IsOnboardingRunning, game.Carried("Wood")));
    }

    [Fact]
    public void A_grant_that_a_full_backpack_has_no_room_for_falls_at_the_player()
    {
        using var game = Start();
        // One club in each empty slot leaves no room for wood, and the loop ends when no empty
        // slot is found.
        while (game.Backpack.GetFirstEmptySlot() is { } free)
            game.Backpack.AddItemByIndex(game.Item("Club").ToModel(1), free.slotPosition);
        var grant = new CheckAndAddItem { items = [new() { Item = game.Item("Wood"), Count = 9 }] };

        Play(game, Step("grant", grant));

        // Matching on exactly 9 wood proves that the whole grant lies in one drop, not split up or
        // partly kept.
        var fallen = Assert.Single(Stage.FindAll<BaseDropView>(), view => view.Drop.InitInventory().CountOf(game.Item("Wood")) == 9);
        Assert.InRange(Vector3.Distance(fallen.Transform.Position, game.Player.Transform.Position), 0, 3);
    }

    [Fact]
    public void A_patched_panel_takes_one_cell_until_its_window_closes()
    {
        using var game = Start();
        var screen = game.OpenCrafting();
        // The patch component gives the crafting container the id that both the action and the
        // condition look up, so it has to be added before Play.
        screen.Object.Add(new UIPatchComponent { id = "patch", targetContainer = screen.craftingContainer });
        var patch = new PatchItemByConfig { componentId = new("patch"), config = game.Item("Club") };
        Play(game, Step("pick", patch, new WaitForUiClick { componentId = new("patch") }));

        // Rope is outside the patch, so clicking it must not count as the awaited click.
        game.Click(screen.Cell("Rope"));
        Assert.True(game.Onboarding.IsOnboardingRunning);

        game.Click(screen.Cell("Club"));
        game.Close(screen);
        Assert.False(game.Onboarding.IsOnboardingRunning);
        // The patch blocks the other cells only for a time, so Rope must be clickable again once
        // the window has closed.
        Assert.True(screen.Cell("Rope").Clickable);
    }

    [Fact]
    public void The_build_menu_reports_its_bound_tab_and_entry_and_the_placer_the_part()
    {
        using var game = Start();
        game.Inventory.backpack.AddItems(Norvik.Content.Building.EnginePart.Materials().Select(need => need.ToModel()));
        Play(
            game,
            Step("build-engine", null, new WaitForUiClick { componentId = new("build-equipment") }),
            Step("place", null, new WaitForUiClickOnValidBuildPlace { componentId = new("ui-Engine"), buildId = "Engine" }));

        game.BuildEngine();

        // The step id stays at the last step after the table has run out, so the running flag is
        // what shows that it is finished.
        Assert.Equal(("place", false), (game.Onboarding.CurrentStepUID, game.Onboarding.IsOnboardingRunning));
    }

    [Fact]
    public void An_id_that_nothing_can_register_is_reported()
    {
        using var host = HeadlessHost.Start(GameContent.Register);
        var step = AssetRegistry.Require<OnboardingAsset>("Onboarding/Onboarding").tasks[0].steps[0];
        // "hud-bga" is a misspelling of the valid "hud-bag" used in the next line, which must not
        // be reported.
        step.conditions.Add(new WaitForUiClick { componentId = new("hud-bga") });
        step.onAction.Add(new Lead { controls = [new() { id = new("hud-bag") }, new() { id = new("ui-Floor") }] });

        var problems = new OnboardingCheck().Run(new(ContentSurvey.DeclaredIn(typeof(GameContent).Assembly)));

        // The id is the text between the first pair of single quotes in each message. The action's
        // id comes first although the condition was added first, and the exact list also proves
        // that the rest of the shipped table gives no problem.
        Assert.Equal(["ui-Floor", "hud-bga"], problems.Select(problem => problem.Message.Split('\'')[1]));
    }

    /// <summary>
    /// Leaves the "move" step by hand, so the shipped guide is already under way when a test swaps
    /// in its own table.
    /// </summary>
    private static HeadlessHost Start()
    {
        var game = TestGame.Start(guide: Guide.Onboarding);
        game.FollowPointersTo("move");
        game.Onboarding.ExitStep();
        return game;
    }

    /// <summary>
    /// The table must be in place before MoveTo, whose numbers count from one: (1, 1) is the first
    /// step of the only task. The three frames let steps without conditions pass before the test
    /// looks.
    /// </summary>
    private static void Play(HeadlessHost game, params List<StepDefinition> steps)
    {
        game.Onboarding.onboarding = new() { tasks = [new() { steps = steps }] };
        game.Onboarding.MoveTo(1, 1);
        game.Step(3);
    }

    private static StepDefinition Step(string key, IAction? action, params List<ICondition> conditions) =>
        new() { key = key, onAction = action is null ? [] : [action], conditions = conditions };
}
