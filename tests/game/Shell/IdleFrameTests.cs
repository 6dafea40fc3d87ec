namespace Norvik.Tests.Game.Shell;

public class IdleFrameTests
{
    /// <summary>
    /// The platform's own frame allocates nothing; this holds the whole game to it, HUD, camera and probes included.
    /// Only the survival tick may allocate, once a second, as it saves the needs and the player's place.
    /// </summary>
    [Fact]
    public void A_player_standing_on_the_train_allocates_nothing_between_survival_ticks()
    {
        using var game = TestGame.Start();
        game.Run(5);

        var allocatingFrames = new List<string>();
        for (int frame = 0; frame < 2 * 60; frame++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            game.Step();
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            if (bytes > 0)
                allocatingFrames.Add($"frame {frame}: {bytes} bytes");
        }

        Assert.True(allocatingFrames.Count <= 2, string.Join("; ", allocatingFrames));
    }
}
