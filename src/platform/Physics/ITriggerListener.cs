namespace Ventra.Physics;

/// <summary>
/// A component that is told, in the physics step, what comes into and leaves the colliders of its own object. A trigger notices
/// every collider and a solid collider notices triggers, moving or not. A collider that is switched off or destroyed leaves too.
/// </summary>
public interface ITriggerListener
{
    void OnEntered(Collider other);

    void OnLeft(Collider other)
    {
    }
}
