using Ventra.Physics;

namespace Norvik.Character;

/// <summary>A block that is pushed by its velocity, and holds still when nobody pushes it.</summary>
public class DraggableObject : SceneComponent
{
    private Body _body = null!;

    /// <summary>Sets the horizontal velocity; gravity keeps the vertical.</summary>
    public virtual bool Move(Vector3 velocity)
    {
        _body.Velocity = velocity with { Y = _body.Velocity.Y };
        return true;
    }

    public void EnablePhysics()
    {
        _body.IsKinematic = false;
        _body.Velocity = Vector3.Zero;
    }

    public virtual void DisablePhysics()
    {
        _body.IsKinematic = true;
        _body.Velocity = Vector3.Zero;
    }

    protected override void OnCreate() => _body = Require<Body>();
}
