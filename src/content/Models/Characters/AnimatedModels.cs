using Ventra.Animation;
using Ventra.Rendering;

namespace Norvik.Content.Models;

/// <summary>Puts skinned models into templates.</summary>
public static class AnimatedModels
{
    /// <summary>Gives an object an animator, and a child that holds the mesh and the bones that move it.</summary>
    public static Animator AddAnimatedModel(
        this SceneObject root, Mesh mesh, Skeleton skeleton, MotionController controller, float scale = 1)
    {
        var view = root.AddModel(mesh);
        view.Transform.LocalScale = new Vector3(scale);
        var animator = root.Add(new Animator { Controller = controller });
        animator.BuildBones(skeleton, view.Transform);
        view.Bind(animator.Bones);
        return animator;
    }
}
