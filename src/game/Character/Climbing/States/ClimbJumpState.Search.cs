/*
 * Gathers every hold that a jump could reach in _availablePoints, each with a score in its factor,
 * and returns the best or null. _jumpBack, which must be set beforehand, chooses between a search
 * along the wall and one behind the character. Both send rows of upright capsules through
 * CastLedgesOnDirection, which pairs each face with a top and leaves the check of distance and
 * clear path to CanCover. The greatest factor wins along the wall, the least behind.
 */
using Ventra.Physics;

namespace Norvik.Character;

// Finding the ledge to jump to.
public sealed partial class ClimbJumpState
{
    private const float LevelTop = 0.4f;
    private const float ShortestHop = 0.2f;
    /// <summary>
    /// The stick's vector is not normalised, so a weak push narrows the cone: at 0.5 to the right,
    /// a hold straight to the right scores 0.5 and passes, but one 60 degrees off scores 0.25 and
    /// fails.
    /// </summary>
    private const float LeastAlignment = 0.3f;
    private const float SidewaysStick = 0.1f;
    private const float SameWall = 0.1f;
    private const float PathRadius = 0.2f, PathTop = 1.6f;
    private const float DrawSeconds = 1;

    /// <summary>What may not lie between the character and a target.</summary>
    public LayerSet jumpObstacleMask;

    public float maxForwardDistance = 1;
    /// <summary>
    /// Ten rows with a maxJumpDistance of 2.25 start from 2.25 on the left to 1.8 on the right,
    /// 0.45 apart. At zero neither loop runs, so Abreast never divides by it.
    /// </summary>
    public int iterations = 10;
    public float capsuleCastRadius = 0.25f;

    /// <summary>The top and the bottom of the searches, seen from the grab reference.</summary>
    public float maxHeight = 1, minHeight = -1;

    /// <summary>From a free hang, half of each applies; from a braced one, only the greater.</summary>
    public float minJumpDistance = 1, maxJumpDistance = 2.25f;

    public float maxJumpBackDistance = 5;
    public float maxHangHeightJump = 0.5f;
    public Colour debugColor = new(0, 1, 1, 1);
    public Colour debugFoundHitColor = new(1, 0, 1, 1);

    private readonly List<ClimbablePoint> _availablePoints = [];

    private ClimbablePoint? FoundBestLedge(ClimbStateContext context)
    {
        if (_jumpBack)
        {
            SearchBehind(context);
            CheckBackLedgesAvailable(context);
        }
        else
        {
            SearchAlongWall(context);
        }

        if (_availablePoints.Count == 0)
        {
            // MinBy throws on an empty list of structs, so this case has to leave first.
            return null;
        }

        return _availablePoints.MinBy(point => _jumpBack ? point.factor : -point.factor);
    }

    private void SearchAlongWall(ClimbStateContext context)
    {
        var (right, forward) = (context.transform.Right, context.transform.Forward);
        var wanted = (right * context.input.X) + (Vector3.Up * context.input.Y);
        var reach = context.animator.HangsFreely() ? maxJumpDistance / 2 : maxJumpDistance;
        for (var i = 0; i < iterations; i++)
        {
            CastLedgesOnDirection(
                context, Abreast(context, i) - (forward * maxForwardDistance), forward, 2 * maxForwardDistance, wanted, reach);
        }

        if (MathF.Abs(context.input.X) >= SidewaysStick)
        {
            // The rows above look into the wall and can miss a face that stands out from it. This
            // cast runs along the wall instead, begun one radius back because the probe drops
            // faces that it touches from the start.
            var side = right * MathF.Sign(context.input.X);
            CastLedgesOnDirection(
                context, context.grabReference.Position - (side * capsuleCastRadius), side, maxJumpDistance, wanted, reach);
        }
    }

    private void SearchBehind(ClimbStateContext context)
    {
        var back = -context.transform.Forward;
        for (var i = 0; i < iterations; i++)
        {
            CastLedgesOnDirection(
                context, Abreast(context, i) - (back * capsuleCastRadius), back, 2 * maxJumpBackDistance, back, maxJumpBackDistance);
        }
    }

    /// <summary>One of a row of places beside the grab reference, from left to right.</summary>
    private Vector3 Abreast(ClimbStateContext context, int place) =>
        context.grabReference.Position + (context.transform.Right * maxJumpDistance * ((2f * place / iterations) - 1));

    private void CheckBackLedgesAvailable(ClimbStateContext context)
    {
        // The wall being left has a normal close to the character's back direction, a dot product
        // near 1, and goes. A wall facing it gives about -1 and stays.
        _availablePoints.RemoveAll(point => Vector3.Dot(point.horizontalHit.Normal, -context.transform.Forward) > SameWall);
        for (var i = 0; i < _availablePoints.Count; i++)
        {
            var point = _availablePoints[i];
            // The list hands out copies, so the changed point must be stored back. A height
            // difference counts like distance: a factor of 4 at 0.5 above or below becomes 4.5 and
            // loses to a level 4.2.
            _availablePoints[i] =
                point with { factor = point.factor + MathF.Abs(context.grabReference.Position.Y - point.verticalHit.Point.Y) };
        }
    }

    private void CastLedgesOnDirection(
        ClimbStateContext context, Vector3 origin, Vector3 direction, float length, Vector3 wanted, float reach)
    {
        var climb = context.climb;
        // The ends are the centres of the capsule's caps, hence the radius taken off: with the
        // defaults they lie 0.75 above and below the origin. Faces takes the full height of 2 and
        // arrives at the same capsule.
        var top = origin + (Vector3.Up * (maxHeight - capsuleCastRadius));
        var bottom = origin + (Vector3.Up * (minHeight + capsuleCastRadius));
        climb.DrawCapsule(bottom, top, capsuleCastRadius, debugColor, DrawSeconds);
        foreach (var face in context.Probe.Faces(
            (top + bottom) / 2, maxHeight - minHeight, capsuleCastRadius, direction, length, climb.climbMask))
        {
            if (!context.Probe.FindHold(face, top.Y, climb.sphereCastRadius, maxHeight + MathF.Abs(minHeight), LevelTop, out var hold))
            {
                continue;
            }

            hold = hold.MovedTo(hold.GrabPoint(face.Normal));
            var way = climb.GetCharacterPositionOnLedge(hold) - context.transform.Position;
            var alignment = Vector3.Dot(wanted, way.Normalized);
            if (alignment >= LeastAlignment && !climb.Ignores(hold.Collider) && climb.PositionFreeToClimb(hold)
                && CanCover(context, way, reach))
            {
                climb.DrawSphere(hold.verticalHit.Point, climb.sphereCastRadius, debugFoundHitColor, DrawSeconds);
                // Along the wall the farther of two equally aligned holds wins: 0.9 at distance 2
                // gives 2.7, against 2 for a perfect 1 at distance 1.
                _availablePoints.Add(hold with { factor = alignment * (1 + way.Length()) });
            }
        }
    }

    private bool CanCover(ClimbStateContext context, Vector3 way, float reach)
    {
        var distance = way.Length();
        var isFree = context.animator.HangsFreely();
        // With the defaults a free hang covers 0.5 to 1.125 and rises or falls by 0.5 at most. A
        // braced one starts at 0.2, which keeps out the hold already in hand.
        if (distance > reach || distance < (isFree ? minJumpDistance / 2 : ShortestHop) || (isFree && MathF.Abs(way.Y) > maxHangHeightJump))
        {
            return false;
        }

        var feet = context.transform.Position;
        // Sweeps a body 1.8 high, from the feet up, along the whole way. The way keeps its length,
        // so the distance is passed separately.
        return !Probe.Capsule(
            feet + (Vector3.Up * PathRadius), feet + (Vector3.Up * PathTop), PathRadius, way, out _, distance, jumpObstacleMask,
                Triggers.Ignore);
    }
}
