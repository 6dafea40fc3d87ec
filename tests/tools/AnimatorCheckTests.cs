/*
 * Surveys one template whose animator lacks some of the names used with it, and expects a problem
 * for each missing name and none for the others.
 */
using Norvik.Content.Clips;
using Norvik.Content.Models;
using Norvik.Tools.Checking;
using Norvik.Tools.Driving;
using Ventra.Animation;
using Ventra.Assets;

namespace Norvik.Tests.Tools;

public class AnimatorCheckTests
{
    [Fact]
    public void Missing_states_and_parameters_are_reported_and_present_ones_are_not()
    {
        using var host = HeadlessHost.Start();
        var controller = new MotionController().Declare("Speed");
        // The state is found as "Jump" although it was added as "Air.Jump", while the transition
        // leads to a state that does not exist.
        controller.Base.Add("Air.Jump", ClipBuilder.Keyed("Jump", BodyPose.Standing).Hold(1).Build()).Then("Nowhere", 0.1f);
        var template = new Template(
            "Figure", root => root.AddAnimatedModel(Survivor.Mesh, HumanRig.Skeleton, controller).Object.Add<User>());

        Assert.Collection(
            new AnimatorCheck().Run(new ContentSurvey(template)),
            problem => Assert.Contains("'Nowhere'", problem.ToString()),
            problem => Assert.Contains("'Vault'", problem.ToString()),
            problem => Assert.Contains("'Lean'", problem.ToString()));
    }

    private sealed class User : SceneComponent
    {
        /// <summary>
        /// The component has no code, so its state and parameter names can be found only in these
        /// field values.
        /// </summary>
        public string[] moveStates = ["Jump", "Vault"];
        public string speedFloat = "Speed";
        public string leanFloat = "Lean";
    }
}
