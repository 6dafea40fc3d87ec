/*
 * Drives build mode in a headless game through keys, buttons, menus and direct calls to the
 * placer, and checks where parts land, why they are refused and what they cost. Each test starts
 * its own game with just the materials it needs, since leftover wood shows whether a part was paid
 * for. The usual path is to choose a part, aim at a point on the deck so that the preview snaps,
 * and confirm; the placer then holds the preview's spot, its refusal and the current mode.
 */
using Norvik.Content.Models.Train;
using Norvik.Items.Tasks;
using Norvik.Tools.Driving;
using Norvik.World.Building;
using Norvik.World.Train;
using Ventra.Input;
using static Norvik.Tests.Game.World.Building.Site;

namespace Norvik.Tests.Game.World.Building;

public class PlacingTests
{
    [Fact]
    public void A_wall_snaps_to_the_side_that_is_aimed_at_turns_with_R_and_is_paid_for_on_Enter()
    {
        using var game = Start(("Wood", 3));
        game.ChoosePart("Wall");

        // The aimed point lies in the cell centred on (3, 0), 0.3 from its side at x = 4 and 0.4
        // from its side at z = 1, so the wall takes the side at x = 4. R then moves it to the side
        // at z = 1 without a new aim.
        game.LookAt(Deck(3.7f, 0.6f));
        Assert.Equal(new Spot(Deck(4, 0), 90, true), game.Placer.PreviewSpot);
        game.Press(Key.R);
        Assert.Equal(new Spot(Deck(3, 1), 180, true), game.Placer.PreviewSpot);

        // The first press pays 2 of the 3 wood; the second finds 1 left and is refused, so one
        // wall stands.
        game.Press(Key.Enter);
        game.Press(Key.Enter);

        Assert.Equal(Deck(3, 1), Assert.Single(game.Built).Transform.Position);
        Assert.Equal(1, game.Carried("Wood"));
        Assert.Equal(Refusal.TooExpensive, game.Placer.Refusal);

        game.Press(Key.Backspace);
        Assert.Equal(BuildMode.NONE, game.Placer.m_BuildMode);
        Assert.DoesNotContain(Stage.FindAll<BuildingPart>(), part => part.m_State == PartState.PREVIEW);
    }

    [Fact]
    public void The_buttons_on_the_screen_do_what_the_keys_do()
    {
        using var game = Start(("Wood", 2));
        Assert.False(game.Hud.buildingNavigation.IsActive);

        game.Click(game.Hud.buildingBtn);
        game.Click(game.Window<BuildingScreen>().partPresenter!.data.First(entry => entry.Data.id == "Wall").View);
        game.Step(2);
        var bar = Stage.Find<BuildingPrompt>()!;
        game.Click(bar.rotateBtn);
        game.Click(bar.confirmBtn);
        game.Click(game.Hud.exitBuildingBtn);

        // Forward along -z is a yaw of 180, the same result as one press of R gives.
        Assert.Equal(-1, Assert.Single(game.Built).Transform.Forward.Z, 0.01f);
        Assert.False(game.Hud.buildingNavigation.IsActive);
    }

    /// <summary>
    /// The player stands at standX on the deck's middle line and aims at (x, z). Wood is ample in
    /// each row, so price cannot be the reason for the refusal.
    /// </summary>
    [Theory]
    [InlineData("Roof", 0f, 3, 0, Refusal.Unsupported)]
    [InlineData("Stairs", 1f, 5, 2, Refusal.Unsupported)]
    [InlineData("Stairs", -5f, -3, 0, Refusal.Blocked)]
    [InlineData("Wall", 1.8f, 2.6f, -0.5f, Refusal.PlayerInTheWay)]
    public void A_part_is_refused_in_the_air_in_another_part_and_in_the_player(string part, float standX, float x, float z, Refusal why)
    {
        using var game = Start(("Wood", 20));
        if (why == Refusal.Blocked)
            game.Erect("Railing", Deck(-2, 0), 90);
        // Counted after the railing is up: 1 in the Blocked row, 0 in the others.
        int standing = game.Built.Count;
        bool? valid = null;
        // Registered before the part is chosen; valid stays null until the placer reports, so the
        // check for false also proves that a report came.
        game.Placer.onPlacingValid.Add(result => valid = result);
        game.Teleport(Deck(standX, 0));

        game.ChoosePart(part);
        game.LookAt(Deck(x, z));
        game.Press(Key.Enter);

        Assert.Equal((why, false), (game.Placer.Refusal, valid));
        Assert.Equal((standing, 20), (game.Built.Count, game.Carried("Wood")));
    }

    [Fact]
    public void Furniture_stands_off_the_wall_that_is_aimed_at_faces_the_player_and_needs_floor_under_every_corner()
    {
        using var game = Start(("Wood", 8), ("Scrap", 4));
        var wall = game.Erect("Wall", Deck(4, 0), 90);
        game.ChoosePart("Sawbench");

        // Aimed this close to the deck's edge, the bench has no floor under part of its base.
        game.LookAt(Deck(2, -2.9f));
        Assert.Equal(Refusal.Unsupported, game.Placer.Refusal);
        game.LookAt(wall.Centre);
        game.Press(Key.Enter);

        var bench = game.Built[1].Transform;
        // The bench's centre stops 0.75 short of the wall's line at x = 4, and its forward axis
        // points along +x. The preview still aims at the same place, now taken by the new bench,
        // hence Blocked.
        Assert.Equal(Deck(3.25f, 0), bench.Position);
        Assert.Equal(1, bench.Forward.X, 0.01f);
        Assert.Equal(Refusal.Blocked, game.Placer.Refusal);
    }

    [Fact]
    public void Stairs_lead_up_to_a_floor_at_their_head_which_counts_as_the_train()
    {
        using var game = Start(("Wood", 20));
        game.Teleport(Deck(-4, 0));
        game.Build("Stairs", Deck(-1, 0), yaw: 90);
        // The floor is placed from near the head of the stairs, and building is stopped before the
        // climb goes on.
        game.WalkStraightTo(Deck(0.5f, 0), 0.3f);
        game.Build("Floor", Upstairs(3, 0));
        game.StopBuilding();

        game.WalkStraightTo(Upstairs(3, 0), 0.3f);

        Assert.Equal(Upstairs(3, 0).Y, game.Character.Position.Y, 0.1f);
        Assert.True(game.Train.IsPlayerInside.Value);
    }

    [Fact]
    public void An_item_that_a_price_lists_twice_is_needed_in_the_sum()
    {
        using var game = Start(("Wood", 3));
        var wall = BuildingManager.Instance!.GetBuildingPartByIdentifier("Wall")!;
        // A wall already costs 2 wood, so the second entry raises the sum to 4. Three wood would
        // cover either entry alone but not both; the fourth makes the price payable, and paying
        // takes all four.
        wall.m_ModelSettings.GetCurrentModelResources().Add(new() { resourceConfig = game.Item("Wood"), Amount = 2 });

        Assert.False(wall.Basics.HasRequiredResources());
        game.Give("Wood");
        Assert.True(wall.Basics.HasRequiredResources());
        wall.Basics.ConsumeResources();
        // Set only after paying, so that the empty inventory shows the price is being ignored.
        wall.Basics.m_FreeBuild = true;
        Assert.Equal((0, true), (game.Carried("Wood"), wall.Basics.HasRequiredResources()));
    }

    [Fact]
    public void The_engine_is_built_once_and_its_previews_neither_register_nor_start_anything()
    {
        using var game = Start(("Wood", 6), ("Scrap", 8), ("Gear", 2));
        game.ChoosePart("Engine");
        // The preview gets three seconds in which it could wrongly register itself or receive a
        // model.
        game.Run(3);
        Assert.Null(ServiceLocator.Resolve<EngineInteractableView>());
        Assert.Null(game.Placer.CurrentPreview!.Require<EngineInteractableView>().Model);

        var engine = game.BuildEngine();
        Assert.Equal(TrainLayout.EngineMount, engine.Transform.Position);
        Assert.Equal(BuildMode.NONE, game.Placer.m_BuildMode);

        // The menu entry can't be clicked once the engine stands, so the part is handed straight
        // to the placer to reach its own refusal.
        game.Placer.SelectBuildingPart(BuildingManager.Instance!.GetBuildingPartByIdentifier("Engine")!);
        game.Placer.ChangeBuildMode(BuildMode.PLACE);
        game.Step();
        Assert.Equal(Refusal.AlreadyBuilt, game.Placer.Refusal);
        var entry = game.FindInBuildMenu("Engine");
        Assert.Equal((false, true), (entry.mainBtn.Interactable, entry.completed.Object.IsActive));
    }

    [Fact]
    public void The_menu_stays_open_for_a_part_that_is_too_dear_and_comes_back_on_the_last_tab()
    {
        using var game = Start();

        var entry = game.FindInBuildMenu("Engine");
        game.Click(entry);
        game.Press(Key.B);

        // With nothing carried, the click must not start placing. The single screen found below
        // shows that neither the click nor B closed the menu or opened a second one.
        Assert.Equal(BuildMode.NONE, game.Placer.m_BuildMode);
        Assert.All(entry.GetAllInChildren<UIResourceSlot>(), slot => Assert.Equal(Colour.Red, slot.m_AmountText.Colour));
        game.Click(Assert.Single(Stage.FindAll<BuildingScreen>()).closeButton!);
        var menu = game.OpenBuildMenu();
        Assert.Contains(menu.partPresenter!.data, shown => shown.Data.id == "Engine");
        Assert.Equal([false, true], menu.tabsPresenter!.Views.Select(tab => tab.toggle.IsOn));
    }

    [Fact]
    public void The_ring_menu_hands_a_part_to_the_placer_whose_own_keys_then_switch_its_mode()
    {
        using var game = Start(("Wood", 2));
        // No part has been chosen yet, so the mode key has no effect; after the ring menu has
        // handed one over, the same key works.
        game.Press(Key.N);
        Assert.Equal(BuildMode.NONE, game.Placer.m_BuildMode);

        var ring = WindowManager.Instance.Show<CircularBuildingScreen>()!;
        game.Click(ring.buildingMenu.entries.Find(entry => entry.Part.Identifier == "Doorway").Button);
        game.Press(Key.N);
        Assert.Equal((false, BuildMode.DESTROY), (ring.active, game.Placer.m_BuildMode));

        // Going back to placing brings up the part chosen before the switch to destroying.
        game.Press(Key.P);
        Assert.Equal("Doorway", game.Placer.CurrentPreview?.Identifier);
    }

    [Fact]
    public void Placing_a_part_advances_the_tasks_that_ask_for_it()
    {
        using var game = Start(("Wood", 2));
        game.RestartAt(1);

        game.Build("Wall", Deck(4, 0));

        // Any progress above zero counts, so one wall is enough to move the task, and a second
        // task that moved would fail the check.
        var advanced = ServiceLocator.Require<TaskService>().activeTasks.Where(task => task.progress.Value > 0);
        Assert.Equal("FourWalls", Assert.Single(advanced).configId);
    }
}
