/*
 * Builds the crouch, crawl and roll clips and registers them on the base layer. Crouching and
 * crawling each blend a breathing idle with a moving clip by the Speed parameter, and separate
 * clips lead from standing to the crawl and back. Those two pass through the same poses in
 * opposite order, so a change to one of the poses alters both.
 */
using Ventra.Animation;

namespace Norvik.Content.Clips;

/// <summary>Crouching, crawling and rolling.</summary>
public static class LowMoves
{
    private const string SoftStep = "OnCrouching";

    /// <summary>
    /// The speed is also the blend threshold of the crawl, and the cycle is its clip's length: 2 a
    /// second for 0.6 seconds covers 1.2 in a cycle.
    /// </summary>
    private static readonly Stride CrawlStride = new(Speed: 2, Cycle: 0.6f, Contact: 0.46f, Lift: 0.08f);

    /// <summary>
    /// The feet are staggered, the left flat in front and the right behind on its ball. The
    /// sneaking posture and HandsDown start from this pose, so changes here reach the way down to
    /// the crawl as well.
    /// </summary>
    public static BodyPose Squat { get; } = BodyPose.Standing
        .Hips(0, 0.47f, -0.17f).Pelvis(32, 8).Torso(26, -8).Look(8)
        .Foot(Side.Left, new(-0.17f, 0, 0.1f), yaw: -12).Foot(Side.Right, new(0.16f, 0, -0.24f), heel: 42, yaw: 14)
        .Arm(Side.Left, swing: 52, elbow: 92, spread: 26, inwards: 25).Arm(Side.Right, swing: 22, elbow: 100, spread: 26, inwards: 20)
        .Grip(Side.Both, 0.6f);

    private static BodyPose Prone => OnAllFours(BodyPose.Standing.Hips(0, 0.24f, -0.2f).Pelvis(84).Torso(-10).Look(22), default, default);

    /// <summary>Between a squat and lying down: the hands are on the ground and the feet still under the body.</summary>
    private static BodyPose HandsDown => Palm(Palm(Squat.Hips(0, 0.5f, -0.14f).Pelvis(74).Torso(22).Look(40), Side.Left), Side.Right)
        .Foot(Side.Left, new(-0.135f, 0, 0.05f), heel: 25, yaw: -20).Foot(Side.Right, new(0.16f, 0, -0.3f), heel: 55, yaw: 14);

    private static BodyPose Stooping => GroundMoves.Stance.Hips(0, 0.72f, -0.12f).Pelvis(36).Torso(18).Look(28)
        .Foot(Side.Right, new(0.15f, 0.05f, -0.18f), heel: 30, yaw: 14).Arm(Side.Both, swing: 62, elbow: 30, spread: 14);

    /// <summary>
    /// The feet jump back while the hands carry the weight. The left goes from 0.05 in HandsDown
    /// through -0.45 here to -0.86 when prone.
    /// </summary>
    private static BodyPose FeetInTheAir => HandsDown.Hips(0, 0.44f, -0.18f).Pelvis(88).Torso(4).Look(35)
        .Foot(Side.Left, new(-0.2f, 0.08f, -0.45f), heel: 60, yaw: -15).Foot(Side.Right, new(0.2f, 0.06f, -0.62f), heel: 65, yaw: 14);

    internal static void AddTo(MotionController controller)
    {
        var sneak = new Gait(new Stride(Speed: 3, Cycle: 0.6f, Contact: 0.44f, Lift: 0.09f))
        {
            Posture = Squat.Hips(0, 0.62f, -0.14f).Pelvis(44).Torso(24).Look(12),
            Footing = new(0.14f, 0, -0.1f),
            HeelStrike = 10,
            Bob = -0.014f,
            Twist = 5,
            Arms = (14, 28),
            Elbows = (98, 10),
            ArmSpread = 25,
        };
        var layer = controller.Base;
        // The upper threshold repeats the sneaking stride's speed of 3. The two have to agree, or
        // the feet slide at full speed.
        layer.Add("Crouch", new LineBlend("Speed", (0, Breathing("Crouch Idle", Squat)), (3, sneak.ToClip("Sneak", SoftStep).Build())));
        layer.Add("Stand to Crawl", LieDown()).Then("Crawl", 0.1f, 0.9f);
        layer.Add("Crawl", new LineBlend("Speed", (0, Breathing("Crawl Idle", Prone)), (CrawlStride.Speed, Crawl())));
        layer.Add("Crawl to Stand", GetUp());
        layer.Add("Roll", Roll());
    }

    /// <summary>
    /// Rises over 1.2 seconds and takes the remaining 1.4 to sink back to the first pose at the
    /// loop point.
    /// </summary>
    private static Clip Breathing(string name, BodyPose pose) => ClipBuilder.Keyed(name, pose)
        .Key(1.2f, pose.Shift(0, 0.008f, 0).Swayed(torso: new(-3, 0, 0), look: new(-2, 0, 0))).LoopAt(2.6f).Idling().Build();

    /// <summary>
    /// The side's sign mirrors the placing for the left hand. A raised hand points its fingers
    /// down: an offset of 0.08 in height gives the direction a fall of 0.16.
    /// </summary>
    private static BodyPose Palm(BodyPose pose, Side side, Vector3 offset = default) => pose
        .HandOn(side, new Vector3(0.27f * (int)side, 0.005f, 0.5f) + offset, new(-0.15f * (int)side, -2 * offset.Y, 1), Vector3.Down)
        .Elbow(side, new((int)side, 0.15f, -0.6f));

    /// <summary>
    /// Uses the same kind of offset as Palm, from a resting place 0.86 behind the body, so that a
    /// hand and a foot can share one stride.
    /// </summary>
    private static BodyPose Kick(BodyPose pose, Side side, Vector3 offset) => pose
        .Foot(side, new Vector3(0.2f * (int)side, 0, -0.86f) + offset, heel: 68, yaw: 22 * (int)side)
        .Knee(side, new((int)side, -0.42f, 0.3f));

    /// <summary>Each hand moves with the opposite foot.</summary>
    private static BodyPose OnAllFours(BodyPose pose, Vector3 leftHand, Vector3 rightHand) =>
        Kick(Kick(Palm(Palm(pose, Side.Left, leftHand), Side.Right, rightHand), Side.Right, leftHand), Side.Left, rightHand);

    private static Clip Crawl() => ClipBuilder.Calculated("Crawl", CrawlStride.Cycle, phase =>
        {
            float leftAhead = Shapes.Wave(phase + 0.25f);
            var trunk = Prone.Shift(0, 0.04f + (0.012f * Shapes.Wave(2 * phase)), 0)
                .Swayed(pelvis: new(0, -11 * leftAhead, 0), torso: new(0, 0, -26 * leftAhead), look: new(0, 3 * leftAhead, 0));
            // The right hand runs half a cycle behind the left, and each takes the opposite foot
            // with it. The sound events use the same offsets of 0 and 0.5, so they must change
            // together.
            return OnAllFours(trunk, CrawlStride.At(phase), CrawlStride.At(phase + 0.5f));
        })
        .Looping().Event(SoftStep, CrawlStride.TouchDown(0), CrawlStride.TouchDown(0.5f)).Build();

    /// <summary>
    /// Sinks 0.02 too low at 0.6 seconds and settles a tenth later. The sound comes as the hands
    /// reach the ground, at the HandsDown key.
    /// </summary>
    private static Clip LieDown() => ClipBuilder.Keyed("Stand to Crawl", GroundMoves.Stance)
        .Key(0.17f, Stooping).Key(0.32f, HandsDown).Key(0.46f, FeetInTheAir).Key(0.6f, Prone.Shift(0, -0.02f, 0)).Key(0.7f, Prone)
        .Event(SoftStep, 0.32f).Build();

    private static Clip GetUp() => ClipBuilder.Keyed("Crawl to Stand", Prone)
        .Key(0.18f, FeetInTheAir).Key(0.33f, HandsDown).Key(0.52f, Stooping).Key(0.74f, GroundMoves.Stance).Hold(0.8f)
        .Event(SoftStep, 0.33f).Build();

    /// <summary>A dive, a turn over the shoulders, and up into a run. The motor does the travelling.</summary>
    private static Clip Roll()
    {
        var dive = BodyPose.Standing.Hips(0, 0.72f, 0).Pelvis(52).Torso(18).Look(50)
            .Leg(Side.Left, swing: 85, knee: 85).Leg(Side.Right, swing: 15, knee: 30, point: 35)
            .Arm(Side.Both, swing: 105, elbow: 35, spread: 12);
        // The shape that the turning keys share; Turned changes only its height, its place ahead,
        // its pitch and its look.
        var tuck = dive.Torso(62).Leg(Side.Both, swing: 112, knee: 128, spread: 9, point: -15)
            .Arm(Side.Both, swing: 58, elbow: 95, spread: 22, inwards: 30).Grip(Side.Both, 0.8f);

        // The pitch climbs past 360, through 322 and 378 to 384, so that the body keeps turning
        // forwards; keying the last as 24 would unwind the roll. The look is counted on in the
        // same way, ending at 368. AboveGround corrects the poses afterwards, since the hips pass
        // as low as 0.17.
        return ClipBuilder.Keyed("Roll", dive)
            .Key(0.13f, dive.Hips(0, 0.74f, -0.08f).Pelvis(108).Torso(36).Look(165).Grip(Side.Both, 0)
                .HandAt(Side.Both, new(0.24f, 0.17f, 0.56f))
                .Leg(Side.Left, swing: 45, knee: 65, point: 35).Leg(Side.Right, swing: 25, knee: 40, point: 40))
            .Key(0.24f, Turned(0.55f, -0.05f, 172).Leg(Side.Both, swing: 80, knee: 100, spread: 9, point: 30))
            .Key(0.34f, Turned(0.26f, 0.16f, 250))
            .Key(0.44f, Turned(0.17f, 0.06f, 322))
            .Key(0.54f, Turned(0.42f, -0.05f, 378).Torso(34).Look(385).Arm(Side.Both, swing: 70, elbow: 55, spread: 20))
            .Key(0.7f, Turned(0.8f, 0, 384).Torso(10).Look(368)
                .Leg(Side.Left, swing: 78, knee: 80, point: -5).Leg(Side.Right, swing: 12, knee: 42, point: 0)
                .Arm(Side.Left, swing: -25, elbow: 75).Arm(Side.Right, swing: 40, elbow: 90))
            .Adjust((_, pose) => pose.AboveGround())
            .Event(SoftStep, 0.2f).Event(GroundMoves.Footstep, 0.52f).Build();

        // Keeps the look 105 degrees ahead of the pelvis, so the head stays tucked as the body
        // turns: a pitch of 250 gives 355.
        BodyPose Turned(float height, float ahead, float pitch) => tuck.Hips(0, height, ahead).Pelvis(pitch).Look(pitch + 105);
    }
}
