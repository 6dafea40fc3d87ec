namespace Ventra.Animation;

// Root motion and target matching.
public sealed partial class Animator
{
    private TargetMatch? match;
    private int matchVisit;

    /// <summary>Whether root motion moves the object when no component overrides <c>OnRootMotion</c>.</summary>
    public bool MovesItself { get; set; }

    /// <summary>This frame's root motion in the world, with the steering of a target match.</summary>
    public Vector3 RootMove { get; private set; }

    /// <summary>This frame's root rotation, to be multiplied onto the right of the object's.</summary>
    public Quaternion RootTurn { get; private set; } = Quaternion.Identity;

    /// <summary>True from <see cref="Match"/> until its end time, or until the base layer goes to another state.</summary>
    public bool IsMatching => match is not null && layers is [var first, ..] && first.Visit == matchVisit;

    /// <summary>Steers the root motion of the base layer's current state. Ignored while another match is under way.</summary>
    public void Match(TargetMatch target)
    {
        if (!IsMatching && layers is [var first, ..])
        {
            match = target;
            matchVisit = first.Visit;
        }
    }

    /// <summary>Moves the object by <see cref="RootMove"/>, through whatever is in the way. It does not turn it.</summary>
    public void ApplyRootMove() => Transform.Position += RootMove;

    private void MoveRoot()
    {
        var travel = layers[0].RootTravel();
        RootMove = Transform.Rotation * (travel.Position * ModelScale);
        RootTurn = travel.Rotation;
        if (IsMatching)
        {
            Steer(match!.Value, layers[0].Current!);
        }

        if (IsHandled(Hooks.OnRootMotion))
        {
            RunOnSiblings(Hooks.OnRootMotion);
        }
        else if (MovesItself)
        {
            ApplyRootMove();
            Transform.Rotation *= RootTurn;
        }
    }

    private float ModelScale => Skeleton is null ? 1 : Model.Scale.Y;

    /// <summary>Works out where the part would end up unsteered, and makes up this frame's share of the miss.</summary>
    private void Steer(TargetMatch target, StatePlayback state)
    {
        float from = MathF.Max(state.PreviousTime, target.Start);
        if (state.Time >= target.End)
        {
            match = null;
        }

        if (state.Time <= from || from >= target.End)
        {
            return;
        }

        var ahead = state.RootTravel(state.Time, target.End);
        if (target.Part is { } part && Skeleton is not null)
        {
            state.PoseAt(target.End, scratch);
            ahead = ahead.Apply(Skeleton.InModelSpace(scratch, Skeleton.IndexOf(part)));
        }

        float share = MathF.Min(1, (state.Time - from) / (target.End - from));
        var unsteered = Transform.Rotation * RootTurn;
        var aligned = Quaternion.Slerp(unsteered, target.Rotation * ahead.Rotation.Inverted, target.RotationWeight);
        RootTurn = Transform.Rotation.Inverted * Quaternion.Slerp(unsteered, aligned, share);

        var miss = target.Position - (Transform.Position + RootMove + (aligned * (ahead.Position * ModelScale)));
        RootMove += aligned * ((aligned.Inverted * miss) * target.PositionWeight * share);
    }
}
