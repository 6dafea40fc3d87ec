using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Ventra.Physics;

/// <summary>
/// Pins the <see cref="Body"/> of this object, at its origin, to another body. It holds while both are dynamic. Angles are in
/// degrees and count from the pose that the two had when the joint was created.
/// </summary>
public sealed class LimbJoint : SceneComponent
{
    private Quaternion restRotation;
    private Constraint? pin;

    public Body Parent { get; set; } = null!;

    /// <summary>In the object's own space: the hinge's axle, or for a ball joint the direction of the limb.</summary>
    public Vector3 Axis { get; set; } = Vector3.UnitY;

    /// <summary>How far the axis may lean. At 0 the joint is a hinge.</summary>
    public float Swing { get; set; }

    /// <summary>How far the limb may turn about the axis.</summary>
    public (float Min, float Max) Turn { get; set; } = (-20, 20);

    /// <summary>Joins the two solver bodies, unless they are joined already. Removing either body removes the joint with it.</summary>
    internal void Connect(RigidBody limb)
    {
        if (pin is { IsValid: true } || Parent.Motion?.Solver is not { } parent)
        {
            return;
        }

        var world = limb.World;
        var socket = world.CreateConstraint<BallSocket>(parent, limb);
        socket.Initialize(Transform.Position);
        pin = socket;

        // The limits take the pose of the moment as their zero.
        var pose = limb.Orientation;
        var rest = (Quaternion)parent.Orientation * restRotation;
        var axis = Vector3.Transform(Axis, rest);
        var turn = AngularLimit.FromDegree(Turn.Min, Turn.Max);
        limb.Orientation = rest;
        if (Swing > 0)
        {
            world.CreateConstraint<ConeLimit>(parent, limb).Initialize(axis, AngularLimit.FromDegree(0, Swing));
            world.CreateConstraint<TwistAngle>(parent, limb).Initialize(axis, axis, turn);
        }
        else
        {
            world.CreateConstraint<HingeAngle>(parent, limb).Initialize(axis, turn);
        }

        limb.Orientation = pose;
    }

    protected override void OnCreate() => restRotation = Quaternion.Inverse(Parent.Transform.Rotation) * Transform.Rotation;
}
