/*
 * Runs the checks for names held in strings against a small animated template and the Figure
 * class, which mixes names that exist with names that do not. Each test starts a host with the
 * game's content, in two cases spoils one asset, and compares the sorted names that Missing reads
 * out of the problems with the expected ones. Figure's methods are there to be inspected, and no
 * test calls them.
 */
using Ferrow.Audio;
using Norvik.Content;
using Norvik.Content.Clips;
using Norvik.Content.Models;
using Norvik.Tools.Checking;
using Norvik.World.Harvesting;
using Ventra.Animation;
using Ventra.Assets;

namespace Norvik.Tests.Tools;

public class NameCheckTests
{
    /// <summary>
    /// The lambda in Act captures audio, so its body lives in a nested non-public class; without
    /// those types Sigh would go unseen.
    /// </summary>
    private static readonly Type[] Code = [typeof(Figure), .. typeof(Figure).GetNestedTypes(System.Reflection.BindingFlags.NonPublic)];

    private static readonly Template Sample = new("Sample", root =>
    {
        var controller = new MotionController().Declare("Speed");
        controller.Base.Add("Air.Jump", ClipBuilder.Keyed("Jump", BodyPose.Standing).Hold(1).Event("OnTakeOff", 0.1f).Build());
        root.AddAnimatedModel(Survivor.Mesh, HumanRig.Skeleton, controller).Object.Add<Figure>();
    });

    [Fact]
    public void Sounds_that_code_tables_or_templates_ask_for_in_vain_are_reported()
    {
        using var host = HeadlessHost.Start(GameContent.Register);
        AssetRegistry.Load<ResourceType>("Resources/Pine")!.resourceName = "Timber";

        Assert.Equal(["Burp", "Sigh", "Timber", "Yelp"], Missing(new SoundCheck(Code)));
    }

    [Fact]
    public void States_and_parameters_that_only_another_animator_has_are_reported()
    {
        using var host = HeadlessHost.Start(GameContent.Register);

        Assert.Equal(["Lean", "Roll"], Missing(new AnimatorNameCheck(Code)));
    }

    [Fact]
    public void Events_that_no_clip_raises_are_reported()
    {
        using var host = HeadlessHost.Start(GameContent.Register);
        AssetRegistry.Load<ToolData>("Tools/Shovel")!.toolAnimation = new MotionController();

        Assert.Equal(["OnAttackEnd", "OnStumble", "Strike"], Missing(new ClipEventCheck()));
    }

    /// <summary>
    /// Takes the text between the last two quote marks: "no 'Jump' or 'Roll' here" splits into five
    /// pieces, and [^2] is Roll. A message without quotes would throw, and a name reported twice
    /// would appear twice.
    /// </summary>
    private static IEnumerable<string> Missing(IContentCheck check) =>
        check.Run(new ContentSurvey(Sample)).Select(problem => problem.ToString().Split('\'')[^2]).Order();

    public sealed class Figure : SceneComponent
    {
        public static readonly int Lean = Animator.Hash("Lean");

        public string hurtSound = "Yelp";
        public string stepSound = "Stone";

        public void Act(AudioService audio, Animator animator, bool hungry)
        {
            Log.Info("Acting");
            audio.Play(hungry ? "Eat" : "Burp", Transform.Position.WithY(0));
            Tween.Delay(1, () => audio.Play("Sigh", default));
            animator.SetFloat("Speed", 1);
            animator.CrossFade(hungry ? "Jump" : "Roll", 0.1f);
        }

        public void OnTakeOff(ClipEvent raised) => Enabled = raised.Weight > 0;

        public void OnStumble(ClipEvent raised) => Enabled = raised.Weight <= 0;

        public void OnAttackEnd() => Enabled = true;
    }
}
