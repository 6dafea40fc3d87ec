/*
 * Shapes a gaunt human body in a MeshBuilder and hands the builder back unfinished, so that the
 * caller can dress the figure before making the mesh. Build runs the steps in a fixed order:
 * trunk, limbs on one side, limbs mirrored, blood stains, wounds, head. They share one builder and
 * its one Dice, so adding, dropping or moving a random draw changes the irregularities of what
 * comes after it. Weights and LitFromAbove stay as last set, so they are set ahead of the shapes
 * they govern.
 */
using static Norvik.Content.Models.HumanShapes;
using static Norvik.Content.Models.Palette;

namespace Norvik.Content.Models;

/// <summary>A gaunt figure on the <see cref="HumanRig"/>: a gaping face, bared ribs, claws and torn clothes.</summary>
internal sealed record ZombieBody(int Seed, Colour Flesh, Colour Shirt, Colour Trousers)
{
    private static readonly Colour Hollow = Colour.Hex(0x1F1716), Eye = Colour.Hex(0xFFF07A);

    public MeshBuilder Build()
    {
        var m = new MeshBuilder(Seed) { Variation = 0.07f };
        AddTrunk(m);
        // The parity of the seed picks the torn side: seed 2 tears the limbs described here, seed
        // 1 their mirror image below.
        AddLimbs(m, isTorn: Seed % 2 == 0);
        // Calling AddLimbs twice, where MirrorX would repeat the same shapes, lets the two sides
        // differ. The builder reverses the corner order under a mirror, so faces still point
        // outwards, and it looks up weights at the mirrored place.
        using (m.Through(Matrix4x4.CreateScale(-1, 1, 1)))
            AddLimbs(m, isTorn: Seed % 2 != 0);

        // Paint reaches only the faces added so far, so trunk and limbs are stained while wounds
        // and head keep their own colours. Each face has a 7% chance of going 55% of the way to
        // Blood.
        m.Paint((_, _, colour) => m.Dice.Chance(0.07f) ? Colour.Lerp(colour, Blood, 0.55f) : colour);
        AddWounds(m);
        AddHead(m);
        return m;
    }

    private void AddHead(MeshBuilder m)
    {
        m.BareHead(Flesh, Flesh.Shaded(0.78f));
        m.MirrorX(() =>
        {
            m.Box(new(0.043f, 1.672f, FaceDepth - 0.006f), new(0.058f, 0.05f, 0.016f), Hollow, new(0, 0, 10));
            m.Beam(new(0.006f, 1.69f, FaceDepth + 0.004f), new(0.082f, 1.715f, FaceDepth - 0.006f), 0.03f, 0.018f, Flesh.Shaded(0.7f));
            // Gives all the eye's faces an upward normal. It has to be switched off again inside
            // the action, or the mirrored socket and brow, and then the jaw, would be lit the same
            // way.
            m.LitFromAbove = true;
            m.Box(new(0.042f, 1.669f, FaceDepth + 0.002f), new(0.026f, 0.02f, 0.008f), Eye);
            m.LitFromAbove = false;
        });

        // The jaw hangs open, below where the neck's weights would begin.
        m.Weights = point => HumanSkin.OfHead(point with { Y = HumanRig.HeadHeight });
        m.Box(new(0, 1.572f, 0.085f), new(0.092f, 0.075f, 0.058f), Hollow);
        m.Box(new(0.006f, 1.527f, 0.082f), new(0.108f, 0.026f, 0.1f), Colour.Lerp(Flesh, Blood, 0.65f), new(22, 0, 7));
        // Five pairs of teeth, at x from -0.036 to 0.036. Upper tips end between 1.575 and 1.591
        // and lower tips between 1.540 and 1.556, so the stray never closes the mouth. The lower
        // row is shifted by 0.005 so that the points do not line up.
        for (int i = -2; i <= 2; i++)
        {
            float x = 0.018f * i;
            m.Cone(new(x, 1.612f, 0.114f), new(x, 1.583f + m.Stray(0.008f), 0.119f), 0.011f, Bone, 4);
            m.Cone(new(x + 0.005f, 1.522f, 0.122f), new(x + 0.005f, 1.548f + m.Stray(0.008f), 0.127f), 0.009f, Bone, 4);
        }
    }

    private void AddTrunk(MeshBuilder m)
    {
        m.Weights = HumanSkin.OfTrunk;
        m.Loft(
            [
                TrunkRing(0.86f, 0.15f, 0.09f), TrunkRing(0.99f, 0.165f, 0.112f), TrunkRing(1.03f, 0.14f, 0.095f),
                TrunkRing(1.14f, 0.135f, 0.09f),
            ],
            [Trousers, Leather, Flesh.Shaded(0.85f)]);
        // The shirt starts at 1.13, just below the flesh's end at 1.14, and is wider there, so no
        // gap shows at the waist.
        m.Loft(
            [
                TrunkRing(1.13f, 0.162f, 0.112f), TrunkRing(1.22f, 0.178f, 0.13f), TrunkRing(1.33f, 0.198f, 0.147f, -0.015f),
                TrunkRing(1.44f, 0.212f, 0.128f, -0.03f), TrunkRing(1.51f, 0.1f, 0.08f, -0.035f),
            ],
            Shirt);
        m.Tatters(TrunkRing(1.132f, 0.162f, 0.112f), 0.17f, Shirt.Shaded(0.85f), flare: 0.035f);
    }

    /// <summary>
    /// Runs outside the mirror scope, so the open side with its ribs is on negative x only.
    /// </summary>
    private static void AddWounds(MeshBuilder m)
    {
        m.Weights = HumanSkin.OfTrunk;
        m.Lump(new(-0.085f, 1.25f, 0.085f), new(0.085f, 0.105f, 0.058f), Blood.Shaded(0.6f), 0.08f);
        m.Lump(new(0, 1.3f, -0.125f), new(0.06f, 0.15f, 0.042f), Blood.Shaded(0.7f), 0.08f);
        m.Sheet([new(-0.05f, 1.46f, 0.09f), new(0, 1.33f, 0.137f), new(0.06f, 1.46f, 0.09f)], Blood);
        // Ribs climb from 1.195 to 1.309 across the front wound, while the blocks of the spine
        // climb from 1.22 to 1.385 and lean further back with each step.
        for (int i = 0; i < 4; i++)
        {
            float y = 1.195f + 0.038f * i;
            m.Pipe([new(-0.03f, y + 0.012f, 0.135f), new(-0.1f, y, 0.14f), new(-0.16f, y + 0.01f, 0.085f)], 0.009f, Bone, 4);
            m.Box(new(0, 1.22f + 0.055f * i, -0.158f - 0.006f * i), new(0.036f, 0.03f, 0.04f), Bone);
        }
    }

    /// <summary>The right arm and leg. On the torn side the sleeve and the trouser leg are gone, and so is the shoe.</summary>
    private void AddLimbs(MeshBuilder m, bool isTorn)
    {
        m.Weights = HumanSkin.OfArm;
        // Seven rings make six bands, and the fifth, from 1.09 to 0.98 on the forearm, is the one
        // that turns to Blood on the torn side.
        m.Loft(
            [
                ArmRing(1.42f, 0.055f, -0.008f), ArmRing(1.3f, 0.048f), ArmRing(1.185f, 0.036f), ArmRing(HumanRig.ElbowHeight, 0.046f),
                ArmRing(1.09f, 0.044f), ArmRing(0.98f, 0.035f), ArmRing(0.92f, 0.029f),
            ],
            [Flesh, Flesh, Flesh, Flesh, isTorn ? Blood : Flesh, Flesh.Shaded(0.85f)]);
        // Sleeve and tatters share this ring, so the rags hang from the sleeve's very edge. The
        // torn side keeps a stub down to 1.35.
        var cuff = ArmRing(isTorn ? 1.35f : 1.22f, 0.062f);
        m.Loft([ArmRing(1.465f, 0.045f, -0.04f), ArmRing(1.42f, 0.07f, -0.008f), cuff], Shirt).Tatters(cuff, 0.11f, Shirt.Shaded(0.85f));
        AddClaw(m);

        m.Weights = HumanSkin.OfLeg;
        var shin = isTorn ? Flesh : Trousers;
        // Eight rings make seven bands for six colours, so the last colour covers both bands below
        // 0.28. On the torn side, flesh starts at 0.565, and the tatters below are placed at 0.57
        // to hide that change.
        m.Loft(
            [
                LegRing(0.92f, 0.07f), LegRing(0.745f, 0.082f), LegRing(0.565f, 0.062f), LegRing(HumanRig.KneeHeight, 0.062f, 0.008f),
                LegRing(0.45f, isTorn ? 0.046f : 0.06f), LegRing(0.28f, isTorn ? 0.044f : 0.06f),
                LegRing(0.2f, 0.034f), LegRing(0.08f, 0.036f),
            ],
            [Trousers, Trousers, shin, shin, shin, Flesh.Shaded(0.85f)]);
        m.Tatters(LegRing(isTorn ? 0.57f : 0.285f, 0.063f), 0.12f, Trousers.Shaded(0.85f));
        m.Shoe(isTorn ? Flesh.Shaded(0.8f) : Bark, isTorn ? DarkDirt : Rubber);
    }

    private void AddClaw(MeshBuilder m)
    {
        const float X = HumanRig.ArmOffset;
        var gory = Colour.Lerp(Flesh, Blood, 0.75f);
        m.Weights = HumanSkin.OfHand;
        m.Taper(new(X, HumanRig.KnuckleHeight, 0), new(0.034f, 0.1f), new(X, 0.925f, 0), new(0.042f, 0.052f), Flesh);
        for (int finger = 0; finger < 4; finger++)
        {
            // Spreads the fingers evenly about z = 0, at -0.039, -0.013, 0.013 and 0.039. The
            // growing factors along the pipe fan them out, so the outer tips reach about 0.066.
            float z = 0.026f * (finger - 1.5f);
            m.Pipe([new(X, 0.795f, z), new(X, 0.72f, 1.45f * z), new(X - 0.03f, 0.65f, 1.7f * z)], 0.016f, gory, 4, 0.004f);
        }

        m.Weights = HumanSkin.OfThumb;
        m.Cone(new(X - 0.008f, 0.852f, 0.03f), new(X - 0.045f, 0.765f, 0.09f), 0.02f, gory, 4);
    }
}
