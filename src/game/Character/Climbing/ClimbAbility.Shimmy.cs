namespace Norvik.Character;

// How far the held ledge goes on to either side.
public sealed partial class ClimbAbility
{
    private const float SameFace = 0.7f;
    private const float CornerStick = 0.2f;
    private const float ClearRatio = 0.95f;

    public int sideCastIterations = 10;
    public float sideCastRange = 0.5f;
    public float sideCastRadius = 0.1f;
    public float sideCastHeight = 0.5f;

    /// <summary>The share of <see cref="sideCastRange"/> within which the end of the ledge stops a shimmy.</summary>
    public float _shimmyMinRatio = 0.5f;

    private float _leftDistanceToShimmy;
    private float _rightDistanceToShimmy;
    private bool _stopLeftShimmy;
    private bool _stopRightShimmy;

    private float EndDistance => sideCastRange * _shimmyMinRatio;

    /// <summary>Measures the ledge to the left and to the right, and tries the corner at an end that the stick pushes towards.</summary>
    public void CheckLedgeSide()
    {
        _leftDistanceToShimmy = CastShimmy(-1);
        _rightDistanceToShimmy = CastShimmy(1);
    }

    private float CastShimmy(int side)
    {
        var free = sideCastRange;
        for (var i = 0; i < sideCastIterations; i++)
        {
            var offset = sideCastRange - (sideCastRange / sideCastIterations * i);
            free = HasLedgeAt(grabReference.Position + (Transform.Right * side * offset)) ? free : offset;
        }

        if (free <= EndDistance && _localCoordMove.X * side >= CornerStick)
        {
            CornerOut(side > 0 ? CornerSide.Right : CornerSide.Left);
        }

        return free;
    }

    private bool HasLedgeAt(Vector3 centre)
    {
        var half = Vector3.Up * ((sideCastHeight / 2) - sideCastRadius);
        DrawCapsule(centre - half, centre + half, sideCastRadius, debugColor);
        foreach (var face in _probe.Faces(centre, sideCastHeight, sideCastRadius, Transform.Forward, capsuleCastDistance, climbMask))
        {
            if (face.Collider == _currentCollider && Vector3.Dot(_currentHorizontalHit.Normal, face.Normal) >= SameFace)
            {
                return true;
            }
        }

        return false;
    }

    // A stop is lifted only well clear of the end, so that the shimmy does not stutter there.
    private bool IsShimmyStopped()
    {
        var clear = sideCastRange * ClearRatio;
        _stopLeftShimmy = _leftDistanceToShimmy < (_stopLeftShimmy ? clear : EndDistance);
        _stopRightShimmy = _rightDistanceToShimmy < (_stopRightShimmy ? clear : EndDistance);
        return _localCoordMove.X > 0 ? _stopRightShimmy : _localCoordMove.X < 0 && _stopLeftShimmy;
    }
}
