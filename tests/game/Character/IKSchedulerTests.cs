/*
 * Checks that a hand is moved to an IK goal gradually and returns to its animated pose after
 * StopIK.
 */
using Norvik.Character;
using Ventra.Animation;

namespace Norvik.Tests.Game.Character;

public class IKSchedulerTests
{
    [Fact]
    public void A_hand_eases_onto_its_goal_stays_there_and_goes_back_when_stopped()
    {
        using var game = new Playground();
        var scheduler = game.Mover.Require<IKScheduler>();
        var hand = game.Mover.Require<Animator>().GetBone(BodyBone.RightHand)!;
        var (rest, goal) = (hand.Position, new Vector3(0.4f, 1.4f, -0.2f));

        scheduler.ApplyIK(new IKPass(Limb.RightHand, goal, Quaternion.Identity, 1, 0));
        game.Host.Step(3);
        // After only three steps the hand must still be well short of the goal, which rules out a
        // jump straight onto it.
        Assert.True(Vector3.Distance(hand.Position, goal) > 0.2f);
        game.Host.Run(1);
        Near.Equal(goal, hand.Position, 0.02f);

        scheduler.StopIK(Limb.RightHand);
        game.Host.Run(1);
        Near.Equal(rest, hand.Position, 0.08f);
    }
}
