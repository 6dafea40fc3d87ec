/*
 * Compares snapshots taken before and after stones are given and the game runs on: only the
 * backpack may differ, and a snapshot equals itself.
 */
using Norvik.Tools.Playthrough;

namespace Norvik.Tests.Tools;

public sealed class SnapshotTests
{
    [Fact]
    public void A_snapshot_names_what_changed_and_nothing_else()
    {
        using var game = TestGame.Start();
        var before = Snapshot.Take(game, []);
        game.Give("Stone", 3);
        game.Run(1);

        var after = Snapshot.Take(game, []);

        Assert.Empty(before.Differences(before));
        Assert.StartsWith("backpack:", Assert.Single(before.Differences(after)));
    }
}
