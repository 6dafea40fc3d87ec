/*
 * Builds the meshes of a flatcar, its wheelsets and the gangway between two cars, with measures
 * from TrainLayout. Car lays the deck first and then adds one side, one bogie side and one end,
 * which nested mirrors multiply. Wheels are a mesh of their own so that they can roll; TrainBody
 * hangs them at AxleDrop, where BogieSide expects them. TrainBody also derives colliders from the
 * railing constants and TrainLayout, so a change of shape here may need a matching change there.
 */
using static Norvik.Content.Models.Palette;
using static Norvik.Content.Models.Train.TrainLayout;

namespace Norvik.Content.Models.Train;

/// <summary>A flatcar and its running gear. The origin is the middle of the deck's top.</summary>
public static class FlatcarModel
{
    private const float HalfLength = CarLength / 2, HalfWidth = CarWidth / 2;

    /// <summary>How far the axles lie below the deck's top.</summary>
    public const float AxleDrop = DeckHeight - RailHeight - WheelRadius;

    public static MeshBuilder Car(int seed)
    {
        // The seed feeds the dice that Deck draws from, so cars with different seeds differ in
        // joints and wood while a given seed can be repeated.
        var m = new MeshBuilder(seed);
        Deck(m);
        m.Box(new(0, -0.3f, 0), new(CarLength - 0.2f, 0.3f, 2.4f), Iron);
        // What is added directly appears on both long sides. BogieSide is mirrored along the car
        // as well and so appears four times, whereas the teal drum sits at x 0.5 to 2 on either
        // side and has no twin at the other end.
        m.MirrorZ(() =>
        {
            Sill(m);
            Steps(m);
            m.MirrorX(() => BogieSide(m));
            m.Cylinder(new(0.5f, -0.62f, 2.45f), new(2, -0.62f, 2.45f), 0.26f, Teal);
            m.Box(new(1.25f, -0.55f, 2.45f), new(0.12f, 0.5f, 0.56f), Iron);
        });
        return m.MirrorX(() => End(m));
    }

    /// <summary>Two spoked wheels on an axle that lies along z through the origin.</summary>
    public static MeshBuilder Wheelset()
    {
        var m = new MeshBuilder();
        // The ends are left open because the wheels cover them.
        m.Tube(new(0, 0, -RailOffset), new(0, 0, RailOffset), 0.08f, 0.08f, Iron, 5, capped: false);
        return m.MirrorZ(() =>
        {
            // In this frame y points away from the car's middle. The first profile point, 0.06
            // wider than the tread, is therefore the flange on the inner side, and the outer face
            // is dished from 0.1 at the rim to 0.03 at the hub.
            using var _ = m.At(new(0, 0, RailOffset), new(90, 0, 0));
            m.Lathe(
                default,
                [new(WheelRadius + 0.06f, -0.12f), new(WheelRadius, -0.07f), new(WheelRadius, 0.1f), new(0.32f, 0.1f), new(0, 0.03f)],
                [Steel, PaleSteel, PaleSteel, Coal],
                12);
            // Three bars give six spokes. Their length of 0.66 slightly exceeds the dish's width
            // of 0.64, so the ends run into the rim.
            for (int spoke = 0; spoke < 3; spoke++)
            {
                m.Box(new(0, 0.08f, 0), new(0.66f, 0.05f, 0.08f), Red, new(0, 60 * spoke, 0));
            }
        });
    }

    /// <summary>
    /// The railed plate that bridges the gap between two cars, with railings across the rest of the gap at both cars' ends.
    /// The origin is the middle of its top.
    /// </summary>
    public static MeshBuilder Gangway()
    {
        var m = new MeshBuilder();
        // The top lies at y = 0, level with the decks. TrainBody's collider for the plate has the
        // same length and width.
        m.Box(new(0, -0.05f, 0), new(GridSize, 0.1f, GridSize + 0.2f), Steel);
        // Six ribs, from -0.8 to 0.8. The limit of 0.9 leaves room for rounding in the repeated
        // addition, which could otherwise drop the last one.
        for (float x = -0.8f; x < 0.9f; x += 0.32f)
        {
            m.Box(new(x, 0.005f, 0), new(0.06f, 0.02f, 1.7f), PaleSteel.Shaded(0.8f));
        }

        m.Cylinder(new(-1, -0.45f, 0), new(1, -0.45f, 0), 0.1f, Iron, 6);
        return m.MirrorZ(() =>
        {
            m.Pipe(
                [
                    new(-0.9f, 0, 1.05f), new(-0.9f, 0.85f, 1.05f), new(-0.75f, 1, 1.05f),
                    new(0.75f, 1, 1.05f), new(0.9f, 0.85f, 1.05f), new(0.9f, 0, 1.05f),
                ],
                0.04f,
                Accent,
                5);
            m.Beam(new(-0.9f, 0.5f, 1.05f), new(0.9f, 0.5f, 1.05f), 0.04f, Iron);
            // Both mirrors together put a railing at the four corners. The gangway draws them, but
            // their colliders belong to the cars.
            m.MirrorX(() => EndRailing(m));
        });
    }

    /// <summary>How far from the gangway's middle the railings stand that close the gap beside it at each car's end.</summary>
    public const float EndRailingOffset = 0.9f;

    /// <summary>From beside the gangway's own railing to the car's side, on the end of the car that the gangway meets.</summary>
    public const float EndRailingFrom = 1.1f, EndRailingTo = HalfWidth - 0.05f;

    private static void EndRailing(MeshBuilder m)
    {
        // The corners are cut by 0.15 at either end, so the span between EndRailingFrom and
        // EndRailingTo must stay above 0.3. The feet go down to -0.3, below the deck's top.
        const float x = EndRailingOffset;
        m.Pipe(
            [
                new(x, -0.3f, EndRailingFrom), new(x, 0.85f, EndRailingFrom), new(x, 1, EndRailingFrom + 0.15f),
                new(x, 1, EndRailingTo - 0.15f), new(x, 0.85f, EndRailingTo), new(x, -0.3f, EndRailingTo),
            ],
            0.04f,
            Accent,
            5);
        m.Beam(new(x, 0.5f, EndRailingFrom), new(x, 0.5f, EndRailingTo), 0.04f, Iron);
    }

    /// <summary>Boards across the car, with battens along the lines of the building grid.</summary>
    private static void Deck(MeshBuilder m)
    {
        const float BoardWidth = 0.4f, Gap = 0.025f;
        // The dark bed ends at -0.007, just under the boards, and shows through the gaps between
        // them.
        m.Box(new(0, -0.072f, 0), new(CarLength - 0.02f, 0.13f, CarWidth - 0.02f), Timber.Shaded(0.82f));
        // Stopping a gap's width early keeps a rounding error from laying an extra row past the
        // end. The rows fit only if CarLength is a multiple of 0.4; otherwise the last one can
        // overhang.
        for (float x = -HalfLength; x < HalfLength - Gap; x += BoardWidth)
        {
            // A row is two boards that meet at z = -1 or 1, picked by the dice, so that the joints
            // don't form one line.
            float joint = m.Dice.Range(0, 2) == 0 ? -1 : 1;
            Board(x, -HalfWidth, joint);
            Board(x, joint, HalfWidth);
        }

        // Starts one cell in and stops before the far end, so the battens mark only the inner grid
        // lines. They rise 0.006 above the boards.
        for (float x = GridSize - HalfLength; x < HalfLength; x += GridSize)
        {
            m.Box(new(x, 0, 0), new(0.07f, 0.012f, CarWidth), Timber.Shaded(0.8f));
        }

        void Board(float x, float from, float to)
        {
            // The draws come from one sequence, so adding, removing or reordering one changes the
            // boards that follow for the same seed.
            var wood = Colour.Lerp(Colour.Lerp(Timber, Plank, m.Dice.Range(0.3f, 1f)), OldWood, m.Dice.Range(0f, 0.3f));
            // Half a gap is taken off either side, which leaves a board 0.375 wide. Along z the
            // whole gap comes off the start, so the second board of a row leaves the joint open.
            float left = x + Gap / 2, right = x + BoardWidth - Gap / 2;
            m.Quad(new(left, 0, from + Gap), new(left, 0, to), new(right, 0, to), new(right, 0, from + Gap), wood);
        }
    }

    private static void Sill(MeshBuilder m)
    {
        m.Box(new(0, -0.17f, HalfWidth), new(CarLength, 0.3f, 0.1f), Rust);
        m.Box(new(0, -0.01f, HalfWidth), new(CarLength + 0.1f, 0.05f, 0.18f), Iron);
        m.Box(new(0, -0.33f, HalfWidth), new(CarLength, 0.04f, 0.18f), Rust.Shaded(0.75f));
        // Both ends are included. The clamp moves the end posts in by 0.1, half their width, so
        // that they finish flush with the car.
        for (float x = -HalfLength; x <= HalfLength; x += GridSize)
        {
            m.Box(new(Math.Clamp(x, 0.1f - HalfLength, HalfLength - 0.1f), -0.17f, HalfWidth + 0.07f), new(0.2f, 0.36f, 0.1f), Iron);
        }

        for (float x = 0.5f - HalfLength; x < HalfLength; x += 1)
        {
            // Starts on the sill's outer face, which hides the open back.
            m.Tube(new(x, -0.17f, HalfWidth + 0.05f), new(x, -0.17f, HalfWidth + 0.09f), 0.05f, 0, Brass, 4, capped: false);
        }
    }

    private static void Steps(MeshBuilder m)
    {
        const int Treads = 4;
        // Four treads divide the height into five equal rises, the last one down to the ground.
        // Tread 4 thus lies four fifths of DeckHeight below the deck.
        const float Rise = DeckHeight / (Treads + 1), Going = StepsRun / (Treads + 1);
        using var _ = m.At(new(StepsOffset, 0, HalfWidth));
        for (int tread = 1; tread <= Treads; tread++)
        {
            // The extra 0.03 is half the board's thickness and puts its top exactly on the step's
            // height.
            m.Box(new(0, -Rise * tread - 0.03f, Going * tread), new(1.7f, 0.06f, Going), Plank);
            m.Box(new(0, -Rise * tread - 0.025f, Going * (tread + 0.5f)), new(1.7f, 0.07f, 0.05f), Accent);
        }

        m.MirrorX(() =>
        {
            // The side beams stand at 0.88 and are 0.07 thick, so they just overlap the treads,
            // which end at 0.85.
            m.Beam(new(0.88f, -0.12f, 0.05f), new(0.88f, -Rise * Treads - 0.04f, Going * (Treads + 0.4f)), 0.07f, 0.26f, Iron);
            m.Pipe(
                [
                    new(0.88f, -0.1f, 0.15f), new(0.88f, 0.75f, 0.15f), new(0.88f, 0.78f, 0.32f),
                    new(0.88f, -0.02f, 1.55f), new(0.88f, -0.95f, 1.6f),
                ],
                0.035f,
                Accent,
                5);
        });
    }

    private static void BogieSide(MeshBuilder m)
    {
        // The frame's origin is at axle height, 0.2 outside the rail and midway between the two
        // axles. The mirror below works about that point, which puts the axle boxes at BogieOffset
        // plus and minus AxleOffset, where TrainBody places the wheelsets.
        using var _ = m.At(new(BogieOffset, -AxleDrop, RailOffset + 0.2f));
        m.Prism(
            default,
            [
                new(-0.85f, 0.08f), new(-0.35f, 0.3f), new(0.35f, 0.3f), new(0.85f, 0.08f),
                new(0.8f, -0.03f), new(0.3f, 0.17f), new(-0.3f, 0.17f), new(-0.8f, -0.03f),
            ],
            0.1f,
            Steel);
        m.Box(new(0, -0.18f, 0), new(0.5f, 0.07f, 0.2f), Steel);
        m.Box(new(0, 0.34f, -RailOffset / 2), new(0.5f, 0.2f, RailOffset + 0.3f), Iron);
        m.MirrorX(() =>
        {
            m.Box(new(AxleOffset, 0, 0.02f), new(0.2f, 0.2f, 0.2f), Brass);
            // The springs run into the plate below and the arch above, which hide their open ends.
            m.Tube(new(0.12f, -0.15f, 0), new(0.12f, 0.18f, 0), 0.08f, 0.08f, Accent, 5, capped: false);
        });
    }

    private static void End(MeshBuilder m)
    {
        m.Box(new(HalfLength, -0.27f, 0), new(0.14f, 0.5f, CarWidth), Rust);
        m.Box(new(HalfLength, -0.01f, 0), new(0.18f, 0.045f, CarWidth), Iron);
        // The turn points the profile outwards along the car, so the buffer's plate lies 0.9 to
        // 0.99 beyond the car's end.
        m.MirrorZ(() => m.Lathe(
            new(HalfLength, -0.3f, RailOffset),
            [new(0.18f, 0), new(0.15f, 0.5f), new(0.09f, 0.5f), new(0.09f, 0.88f), new(0.28f, 0.9f), new(0.26f, 0.99f)],
            [Iron, Iron, PaleSteel, Steel],
            8,
            new(0, 0, -90)));
    }
}
