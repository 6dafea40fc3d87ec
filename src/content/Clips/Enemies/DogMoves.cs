/*
 * Poses a four-legged skeleton through a few extension methods and turns the poses into the clips
 * of an enemy controller. Body, Head, Fore and Hind take a handful of numbers and spread them over
 * the bones, while Paw plants a leg relative to its entry in the Paws table. Idle, walk and run
 * are calculated from a phase, with Stepping moving the feet in the two gaits; bites, flinch and
 * death are keyed at times in seconds. The clips are made once, while the static Controller is
 * initialised, and start from the shared Stance.
 */
using Ventra.Animation;
using static Norvik.Content.Clips.EnemyMotions;
using static Norvik.Content.Models.DogModel;

namespace Norvik.Content.Clips;

/// <summary>The dog's controller and its clips.</summary>
public static class DogMoves
{
    /// <summary>Only a sprinting player outpaces its run.</summary>
    public const float WalkSpeed = 1, RunSpeed = 4.7f;

    /// <summary>Where each paw stands, and the way that its leg folds.</summary>
    private static readonly (string Bone, Vector3 Place, Vector3 Bend)[] Paws =
    [
        ("LeftForePaw", new(-LegOffset - 0.02f, PawHeight, ForeLegs), Vector3.Forward),
        ("RightForePaw", new(LegOffset + 0.02f, PawHeight, ForeLegs), Vector3.Forward),
        ("LeftHindPaw", new(-LegOffset - 0.01f, PawHeight, HindLegs - 0.06f), Vector3.Back),
        ("RightHindPaw", new(LegOffset + 0.01f, PawHeight, HindLegs - 0.06f), Vector3.Back),
    ];

    /// <summary>Head low, teeth bared.</summary>
    private static readonly FreePose Stance = new FreePose(Models.DogModel.Skeleton)
        .Body(-0.025f, 0, 0).Head(22, -12, jaw: 14).Fore(0, 0).Hind(0, 0);

    /// <summary>
    /// Static initialisers run from top to bottom: Stance reads Paws, and the clips read both, so
    /// this must stay below them. A bite's place in the array becomes its AttackType value: Snap is
    /// 0, Pounce 1 and Worry 2.
    /// </summary>
    public static MotionController Controller { get; } = Of(
        Snarl(), Prowl(), Gallop(), [Bite("Snap", 0.02f, 0), Bite("Pounce", 0.5f, 0), Bite("Worry", 0.12f, 55)], Yelp(), Collapse());

    private static FreePose Body(this FreePose pose, float rise, float ahead, float pitch, float arch = 0) =>
        pose.Move("Hips", 0, rise, ahead).Turn("Hips", pitch - arch).Turn("Chest", 2 * arch);

    /// <summary>
    /// The yaw is shared equally by neck and head, so that the bend runs along both: a yaw of 16
    /// turns each by 8.
    /// </summary>
    private static FreePose Head(this FreePose pose, float neck, float head, float jaw, float yaw = 0, float roll = 0) =>
        pose.Turn("Neck", neck, yaw / 2).Turn("Head", head, yaw / 2, roll).Turn("Jaw", jaw);

    /// <summary>
    /// The offset is added to the paw's resting place, so zero means standing. The index follows
    /// the order of Paws: left fore, right fore, left hind, right hind.
    /// </summary>
    private static FreePose Paw(this FreePose pose, int paw, Vector3 offset, float curl = 0) =>
        pose.Plant(Paws[paw].Bone, Paws[paw].Place + offset, Paws[paw].Bend).Turn(Paws[paw].Bone, curl);

    /// <summary>
    /// The left paw stands 0.04 ahead and the right 0.04 behind, so even Fore(0, 0) leaves the feet
    /// staggered. Hind staggers its pair the other way.
    /// </summary>
    private static FreePose Fore(this FreePose pose, float rise, float ahead) =>
        pose.Paw(0, new(0, rise, ahead + 0.04f)).Paw(1, new(0, rise, ahead - 0.04f));

    private static FreePose Hind(this FreePose pose, float rise, float ahead) =>
        pose.Paw(2, new(0, rise, ahead - 0.05f)).Paw(3, new(0, rise, ahead + 0.05f));

    /// <summary>Takes each paw through a stride, at its own offset into the cycle.</summary>
    private static FreePose Stepping(this FreePose pose, Stride stride, float phase, params ReadOnlySpan<float> offsets)
    {
        // Ties the curl to the height of the step, so a paw is flat at height 0, curls by 32 at
        // 0.08 and by 76 at 0.19.
        const float CurlPerMetre = 400;
        for (int paw = 0; paw < Paws.Length; paw++)
        {
            // Needs an offset for each entry of Paws, in the same order; a shorter list fails here
            // with an index out of range.
            var step = stride.At(phase + offsets[paw]);
            pose = pose.Paw(paw, step, CurlPerMetre * step.Y);
        }

        return pose;
    }

    private static Clip Snarl() => ClipBuilder.Calculated(Idle, 2.4f, phase =>
        {
            // Five pants to one sway of the head. Whole multiples of the phase bring each motion
            // back to its start when the clip repeats.
            float pant = Shapes.Wave(5 * phase);
            return Stance.Body(-0.028f + 0.005f * pant, 0.015f * Shapes.Wave(phase), 1)
                .Head(24, -14, 17 + 6 * pant, 16 * Shapes.Wave(phase + 0.2f)).Turn("Tail", 0, 14 * Shapes.Wave(2 * phase));
        })
        .Idling().Build();

    private static Clip Prowl()
    {
        // The stride's cycle is also the clip's length, which keeps the feet in pace with the
        // speed: 1 * 0.72 gives 0.72 of ground per cycle.
        var stride = new Stride(WalkSpeed, Cycle: 0.72f, Contact: 0.62f, Lift: 0.08f);
        return ClipBuilder.Calculated(Walk, stride.Cycle, phase => Stance
                .Body(-0.06f + 0.008f * Shapes.Wave(2 * phase), 0, 1).Head(32 + 3 * Shapes.Wave(2 * phase), -18, 12, 8 * Shapes.Wave(phase))
                .Turn("Tail", -6, 16 * Shapes.Wave(phase)).Stepping(stride, phase, 0, 0.5f, 0.7f, 0.2f))
            .Looping().Build();
    }

    /// <summary>The forelegs land at phase 0; the back then arches to bring the hind legs under it.</summary>
    private static Clip Gallop()
    {
        // Hind legs follow the forelegs by about half a cycle. With a landing at stride phase 0,
        // the offsets put the left fore down at 0.95, the right fore at 0.05, the left hind at 0.4
        // and the right hind at 0.5, which is where the arch peaks.
        var stride = new Stride(RunSpeed, Cycle: 0.42f, Contact: 0.25f, Lift: 0.19f);
        return ClipBuilder.Calculated(Run, stride.Cycle, phase =>
            {
                float dive = Shapes.Wave(phase - 0.05f);
                return Stance.Body(-0.07f + 0.055f * dive, 0, 8 * dive, 10 * Shapes.Wave(phase - 0.25f))
                    .Head(20 - 12 * dive, -14, 28 + 6 * dive).Turn("Tail", 22 - 16 * dive)
                    .Stepping(stride, phase, 0.05f, -0.05f, 0.6f, 0.5f);
            })
            .Looping().Build();
    }

    /// <summary>Crouches, springs with open jaws to a height, and snaps them shut with the head rolled by an angle.</summary>
    private static Clip Bite(string name, float height, float roll)
    {
        var crouched = Stance.Body(-0.1f, -0.14f, 9).Head(16, -26, 26).Turn("Tail", 35);
        // Height scales the hips, pitch, neck and paws together. At 0.5 the hips rise to 0.1, the
        // body pitches by -31 and the forepaws reach 0.67; at 0.02 the leap is barely a lunge.
        var sprung = Stance.Body(-0.05f + 0.3f * height, 0.32f, -62 * height).Head(12 + 40 * height, -26, 58, 0, roll)
            .Fore(0.12f + 1.1f * height, 0.5f).Hind(0.2f * height, 0.1f).Turn("Tail", 25);
        // Keeps the height of the spring and only carries on forwards, from 0.32 to 0.42, while
        // the jaw goes from 58 to 2.
        var shut = sprung.Move("Hips", 0, -0.05f + 0.3f * height, 0.42f).Head(20 + 40 * height, -8, 2, 0, roll);
        // The roll turns into a shake of the head: 55 gives a yaw of 38.5 here and -27.5 at the
        // next key. A roll of 0 keeps the head straight throughout.
        var landed = Stance.Body(-0.08f, 0.26f, 4).Head(24, -6, 4, roll * 0.7f, -roll / 2).Fore(0, 0.36f).Hind(0, 0.1f);
        // The blow falls at 0.42, just before the jaws meet at 0.44.
        return ClipBuilder.Keyed(name, Stance)
            .Key(0.24f, crouched).Key(0.37f, sprung, Arrival.Hard).Key(0.44f, shut, Arrival.Cushioned).Key(0.62f, landed)
            .Key(0.76f, Stance.Body(-0.03f, 0.08f, -4).Head(24, -10, 10, -roll / 2).Fore(0.09f, 0.14f)).Key(0.9f, Stance)
            .Event(Blow, 0.42f).Event(Recovered, 0.8f).Build();
    }

    private static Clip Yelp()
    {
        var cringing = Stance.Body(-0.14f, -0.17f, -8).Turn("Chest", 0, 16, 8).Head(-14, -16, 40, 50, -20).Turn("Tail", -45);
        // Recovered comes almost at once because another hit restarts this state, and a later
        // event could be cut off.
        return ClipBuilder.Keyed(Hit, Stance).Key(0.1f, cringing, Arrival.Cushioned).Key(0.45f, Stance).Event(Recovered, 0.02f).Build();
    }

    private static Clip Collapse()
    {
        var reared = Stance.Body(-0.06f, -0.1f, -18).Head(-16, -20, 45, 20).Fore(0.2f, -0.05f);
        // Strikes the ground at 0.52, rebounds with the legs kicked up, and settles by 0.9. The
        // last key lowers hips and paws by the same 0.4, so the body sinks without changing shape.
        return ClipBuilder.Keyed(Death, Stance)
            .Key(0.16f, reared, Arrival.Cushioned).Key(0.52f, Lying(0, 0.05f), Arrival.Hard)
            .Key(0.66f, Lying(0.03f, 0.2f), Arrival.Cushioned)
            .Key(0.9f, Lying(0, 0)).Hold(SinksAt).Key(GoneAt, Lying(-0.4f, 0)).Build();

        // On its left side, with the legs kicked up by a height.
        static FreePose Lying(float rise, float kick)
        {
            var pose = Stance.Move("Hips", -0.2f, rise - 0.5f, -0.05f).Turn("Hips", 0, 0, 86).Head(14, -4, 28, -10).Turn("Tail", -20);
            for (int paw = 0; paw < Paws.Length; paw++)
            {
                // Odd indices are the right paws, which lie uppermost: 0.07 higher and 0.14
                // further ahead than the left. With no rise or kick the left paws rest at 0.05 and
                // the right at 0.12.
                var place = new Vector3(0.28f, 0.05f + 0.07f * (paw % 2) + rise + kick, Paws[paw].Place.Z + 0.14f * (paw % 2) - 0.08f);
                pose = pose.Plant(Paws[paw].Bone, place, Paws[paw].Bend).Turn(Paws[paw].Bone, 0, 0, 86);
            }

            return pose;
        }
    }
}
