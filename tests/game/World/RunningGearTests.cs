/*
 * Checks that a wheelset keeps its rotation on a halted train and rolls forwards once the strip
 * moves.
 */
using Norvik.World.Train;

namespace Norvik.Tests.Game.World;

public class RunningGearTests
{
    [Fact]
    public void The_wheels_rest_with_the_train_and_roll_forwards_when_it_runs()
    {
        using var game = TestGame.Start();
        var wheel = game.Train.GetInChildren<RunningGear>()!.wheelsets[0];
        var rest = wheel.Rotation;
        game.Run(1);
        Assert.Equal(rest, wheel.Rotation);

        game.Strip.ResumeGeneration();
        game.Run(0.3f);

        // Taking out the resting rotation leaves only the turn made since; a forward roll carries
        // the top towards +X.
        var top = wheel.Rotation * rest.Inverted * Vector3.Up;
        Assert.InRange(top.X, 0.1f, 1);
    }
}
