namespace Ventra.Physics;

/// <summary>
/// Makes the solid colliders on and below an object fall and collide as one. Game code may still set the transform: a short move
/// is swept, so it stops at walls and slides along them, and a long one is a teleport.
/// </summary>
public sealed class Body : SceneComponent
{
    private Vector3 velocity;

    public float Mass { get; set; } = 1;

    /// <summary>A kinematic body stays where it is put, and pushes and carries other bodies like any moving collider.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                velocity = value ? default : velocity;
                Drop();
            }
        }
    }

    public bool UsesGravity { get; set; } = true;

    /// <summary>Collisions never turn the body; game code still can. Set it before the body is first simulated.</summary>
    public bool KeepsRotation { get; set; }

    /// <summary>In metres a second, relative to the <see cref="SlidingGround"/> that the body belongs to, if any.</summary>
    public Vector3 Velocity
    {
        get => velocity;
        set
        {
            velocity = value;
            Motion?.SetVelocity(value);
        }
    }

    internal List<Collider> Colliders { get; } = [];

    /// <summary>The body's counterpart in the simulation, while it is dynamic and has a solid collider.</summary>
    internal BodyMotion? Motion { get; set; }

    internal void Adopt(Collider collider)
    {
        Colliders.Add(collider);
        Drop();
    }

    internal void Release(Collider collider)
    {
        Colliders.Remove(collider);
        Drop();
    }

    internal void ReportVelocity(Vector3 value) => velocity = value;

    protected override void OnEnable() => Simulation.Add(this);

    protected override void OnDisable()
    {
        Drop();
        Simulation.Remove(this);
    }

    // The next step builds the counterpart again from the colliders as they are then.
    internal void Drop()
    {
        Motion?.Remove();
        Motion = null;
    }
}
