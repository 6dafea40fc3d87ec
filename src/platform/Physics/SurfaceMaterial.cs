namespace Ventra.Physics;

/// <summary>What a collider is made of. Where two surfaces meet, the greater friction and the greater bounce hold.</summary>
public sealed record SurfaceMaterial(string Name, float Friction = SurfaceMaterial.UsualFriction, float Bounce = 0)
{
    public const float UsualFriction = 0.6f;
}
