/*
 * Runs the train along the strip and checks its tiles, the marks it stops at and what a restart
 * brings back, along with two plain calculations on distance. The running tests go through RunAt,
 * which sets the speed and fuels the tank before it starts the train, then wait for a state of the
 * strip or train. The restart tests compare the rebuilt strip with values read earlier or with its
 * list of targets.
 */
using Norvik.Content.Scenes;
using Norvik.World.Tiles;
using Norvik.World.Train;

namespace Norvik.Tests.Game.World;

public class StripTests
{
    [Fact]
    public void Tiles_follow_the_seed_meet_without_a_seam_and_come_back_in_place_after_a_crash()
    {
        using var game = TestGame.Start();
        RunAt(game, 97);
        game.RunUntil(() => game.Strip.currentCenterIndex.Value == 1);
        game.Train.StopTrain();
        game.Run(2.5f);

        var before = Tiles();
        // With tile 1 in the centre, two tiles are kept behind it and two ahead.
        Assert.Equal([-1, 0, 1, 2, 3], before.Select(tile => tile.Index));
        Assert.All(before.Zip(before.Skip(1)), pair => Assert.Equal(300, pair.Second.X - pair.First.X, 0.01f));
        // The template follows from the seed plus the tile's index, here 2, so a tile can be
        // chosen again without knowing its neighbours.
        int choice = (int)RandomTools.RangeDeterministic(MainScene.Seed + 2, 0, game.Strip.tileTemplates.Count - 1);
        Assert.Equal(game.Strip.tileTemplates[choice], game.Strip.GetTileByIndex(2)!.OriginTemplate);

        game.Restart(orderly: false);

        Assert.False(game.Train.IsRunning.Value);
        // Tiles() reads the strip anew after the restart, while before is an array of values
        // copied earlier.
        Assert.All(before.Zip(Tiles()), pair => Assert.Equal(pair.First.X, pair.Second.X, 0.01f));

        (int Index, float X)[] Tiles() => [.. game.Strip.ActiveTiles.Select(tile => (tile.TileIndex, tile.Transform.Position.X))];
    }

    [Fact]
    public void Tiles_stay_whole_lengths_apart_however_far_the_train_runs()
    {
        using var game = TestGame.Start();
        RunAt(game, 8);
        // At this low speed tile 2 is reached through many small moves, so rounding errors that
        // piled up between tiles would exceed the tight tolerance.
        game.RunUntil(() => game.Strip.currentCenterIndex.Value == 2, 100);

        var xs = game.Strip.ActiveTiles.Select(tile => tile.Transform.Position.X).Order().ToList();
        Assert.All(xs.Zip(xs.Skip(1)), pair => Assert.Equal(300, pair.Second - pair.First, 0.001f));
    }

    [Fact]
    public void The_train_stops_at_a_mark_and_never_shows_a_negative_distance()
    {
        using var game = TestGame.Start();
        // With the other marks gone, only the new one can bring the train to a halt.
        game.Strip.marks.Clear();
        game.Strip.AddMark(new() { id = "stop", endDistance = 1, tileId = "Farm" });
        RunAt(game, 60);
        game.RunUntil(() => !game.Train.IsRunning.Value);

        Assert.Equal(1, game.Strip.currentCenterIndex.Value);
        // The train does not halt exactly on the centre of the tile, yet the text must still read
        // zero.
        Assert.InRange(game.Strip.CurrentOffset.Value, -15, -1);
        Assert.Equal("0m", game.Train.distanceToTargerText.Text);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Lost_marks_come_back_at_their_own_kilometres_and_a_new_place_lies_ahead_of_the_train(bool garbled)
    {
        using var game = TestGame.Start();
        string key = MainScene.Seed + "_Marks";
        game.Tolerated = message => message.Contains("cannot be read", StringComparison.Ordinal);
        // The saved state is changed between the two sessions, so the second one has to load tile
        // 2 with its marks unreadable or absent.
        game.Restart(meanwhile: () =>
        {
            Ferrow.Prefs.PrefsPro.Set(MainScene.Seed + "_CurrentTileIdx", 2);
            if (garbled)
                File.WriteAllBytes(Ferrow.Prefs.PrefsPro.Patch(key), [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16]);
            else
                Ferrow.Prefs.PrefsPro.DeleteSave(key);
        });

        Assert.Equal(
            game.Strip.targets.Select(target => (target.uid.id, target.distance)), game.Strip.marks.Select(mark => (mark.id, mark.distance)));
        Assert.Contains(game.Strip.GetTileByIndex(2)!.OriginTemplate, game.Strip.tileTemplates);

        // A place that this game has not met yet is anchored where the train stands, the others stay.
        var last = game.Strip.targets[^1];
        game.Strip.marks.RemoveAll(mark => mark.id == last.uid.id);
        game.RestartAt(40);

        // For example, a target at distance 5 would get its mark at 45.
        Assert.Equal(40 + last.distance, game.Strip.marks.Single(mark => mark.id == last.uid.id).distance);
        Assert.Equal(
            game.Strip.targets.SkipLast(1).Select(target => target.distance), game.Strip.marks.SkipLast(1).Select(mark => mark.distance));
    }

    private static void RunAt(HeadlessHost game, float speed)
    {
        game.Strip.SetSpeed(speed);
        game.Train.trankView.model.trank.AddItem(game.Item("FuelCan"), 1);
        game.Train.RunTrain();
    }

    /// <summary>
    /// The three cases show whole metres, then kilometres with one decimal, then whole kilometres.
    /// </summary>
    [Theory]
    [InlineData(1501, "1501m")]
    [InlineData(11901, "11.9km")]
    [InlineData(150001, "150km")]
    public void Distances_get_coarser_as_they_grow(int metres, string text) => Assert.Equal(text, TrainView.FormatDistance(metres));

    /// <summary>
    /// The chance climbs in a straight line from 0 at the start to 50 at the finale: at 15 between
    /// 10 and 20 it is half of 50, which is 25. Outside the span it stays at the nearer end. Equal
    /// start and finale leave a span of zero width, which must give 50 and not a division by zero.
    /// </summary>
    [Theory]
    [InlineData(5, 20, 0)]
    [InlineData(15, 20, 25)]
    [InlineData(30, 20, 50)]
    [InlineData(10, 10, 50)]
    public void An_objects_chance_rises_with_the_distance(int distance, int finale, float chance)
    {
        var thing = new RandomizedTileObject { startDistance = 10, finaleDistance = finale };

        thing.SetDistance(distance);

        Assert.Equal(chance, thing.GetChanceFromDistance());
    }
}
