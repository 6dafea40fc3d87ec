using Ventra.Physics;

namespace Norvik;

/// <summary>The materials that footsteps tell apart. Give one to every collider that can be walked on.</summary>
public static class Surfaces
{
    public static SurfaceMaterial Ground { get; } = new("Ground");

    public static SurfaceMaterial Metal { get; } = new("Metal");

    public static SurfaceMaterial Tile { get; } = new("Tile");

    public static SurfaceMaterial Wood { get; } = new("Wood");
}
