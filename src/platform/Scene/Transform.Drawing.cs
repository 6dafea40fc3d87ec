namespace Ventra.Scene;

public sealed partial class Transform
{
    /// <summary>A change this large in one physics step is a jump to another place, which must not be smeared.</summary>
    private const float LongestInterpolatedMove = 5;

    private static readonly List<Transform> InterpolatedTransforms = [];

    private Vector3 stepStartPosition;
    private Quaternion stepStartRotation;
    private Vector3 stepMove;
    private Quaternion stepTurn = Quaternion.Identity;

    /// <summary>Set on what moves in physics steps: it and its children are then drawn between their last two poses.</summary>
    public bool Interpolated
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            SkipInterpolation();
            if (value)
                InterpolatedTransforms.Add(this);
            else
                InterpolatedTransforms.Remove(this);
        }
    }

    /// <summary>The world matrix to draw with in this frame. Cameras and markers that follow an object use it too.</summary>
    public Matrix4x4 DrawMatrix => Lags(out var matrix) ? matrix : WorldMatrix;

    public Vector3 DrawPosition => DrawMatrix.Translation;

    /// <summary>Draws the object exactly where it is until the next physics step moves it.</summary>
    public void SkipInterpolation()
    {
        (stepStartPosition, stepStartRotation) = (localPosition, localRotation);
        (stepMove, stepTurn) = (Vector3.Zero, Quaternion.Identity);
    }

    internal static void BeginPhysicsStep()
    {
        InterpolatedTransforms.RemoveAll(static transform => transform.IsDestroyed);
        foreach (var transform in InterpolatedTransforms)
            transform.SkipInterpolation();
    }

    internal static void EndPhysicsStep()
    {
        foreach (var transform in InterpolatedTransforms)
        {
            var move = transform.localPosition - transform.stepStartPosition;
            if (move.Length() > LongestInterpolatedMove)
                continue;

            transform.stepMove = move;
            if (transform.localRotation != transform.stepStartRotation)
                transform.stepTurn = transform.localRotation * transform.stepStartRotation.Inverted;
        }
    }

    internal static void ResetInterpolation() => InterpolatedTransforms.Clear();

    private bool Lags(out Matrix4x4 drawn)
    {
        Matrix4x4 above = default;
        bool parentLags = Parent?.Lags(out above) == true;
        bool moved = Interpolated && (stepMove != Vector3.Zero || !stepTurn.IsIdentity);
        if (!parentLags && !moved)
        {
            drawn = default;
            return false;
        }

        float lag = 1 - Clock.StepFraction;
        drawn = moved
            ? Compose(
                localPosition - stepMove * lag, Quaternion.Lerp(Quaternion.Identity, stepTurn.Inverted, lag) * localRotation, localScale)
            : LocalMatrix;
        if (Parent is not null)
            drawn *= parentLags ? above : Parent.WorldMatrix;
        return true;
    }
}
