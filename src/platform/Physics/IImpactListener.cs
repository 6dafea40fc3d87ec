namespace Ventra.Physics;

/// <summary>A component beside a <see cref="Body"/> that is told, in the physics step, when the body begins to touch something.</summary>
public interface IImpactListener
{
    void OnImpact(Collider other);
}
