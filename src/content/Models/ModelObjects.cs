using Ventra.Rendering;

namespace Norvik.Content.Models;

/// <summary>Puts models into the scene.</summary>
public static class ModelObjects
{
    /// <summary>Adds a child, named after the mesh, that draws it at a local position and Euler angles.</summary>
    public static MeshView AddModel(this SceneObject parent, Mesh mesh, Vector3 position = default, Vector3 turn = default) =>
        parent.AddChild(mesh.Name, position, Quaternion.FromAngles(turn)).Add(new MeshView { Mesh = mesh });
}
