namespace Ventra.Rendering;

/// <summary>Draws a mesh at its object's pose while enabled.</summary>
public sealed class MeshView : SceneComponent
{
    private static readonly List<MeshView> Shown = [];

    private int slot;

    /// <summary>Every enabled view on an active object, in no particular order.</summary>
    public static IReadOnlyList<MeshView> All => Shown;

    public Mesh? Mesh { get; set; }

    /// <summary>Multiplies the vertex colours. An alpha below 1 makes the mesh transparent.</summary>
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>Shown in its own colours, whatever the light: lamps, fire, markers.</summary>
    public bool Unlit { get; set; }

    public bool CastsShadow { get; set; } = true;

    /// <summary>Not drawn when all of it is farther than this from the camera.</summary>
    public float DrawDistance { get; set; } = float.PositiveInfinity;

    /// <summary>
    /// A plainer mesh, drawn instead when all of the view is farther than <see cref="FarFrom"/> from the camera. A skinned view's
    /// must be weighted to the same bones.
    /// </summary>
    public Mesh? FarMesh { get; set; }

    public float FarFrom { get; set; }

    /// <summary>The bones that a skinned mesh's weights count in.</summary>
    public IReadOnlyList<Transform> Bones { get; private set; } = [];

    /// <summary>For each bone, from the mesh's space to the bone's in the pose in which the mesh was modelled.</summary>
    public IReadOnlyList<Matrix4x4> BindPoses { get; private set; } = [];

    public bool IsSkinned => Bones.Count > 0 && Mesh is { Skin.IsEmpty: false };

    public Bounds WorldBounds => Mesh?.Bounds.Transformed(Transform.WorldMatrix) ?? new(Transform.Position, Transform.Position);

    /// <summary>Ties a skinned mesh to bones that now stand in the pose in which it was modelled.</summary>
    public void Bind(IReadOnlyList<Transform> bones)
    {
        Bones = bones;
        BindPoses =
            [.. bones.Select(bone => Matrix4x4.Invert(bone.WorldMatrix, out var toBone) ? Transform.WorldMatrix * toBone : default)];
    }

    protected override void OnEnable()
    {
        slot = Shown.Count;
        Shown.Add(this);
    }

    protected override void OnDisable()
    {
        var last = Shown[^1];
        Shown[slot] = last;
        last.slot = slot;
        Shown.RemoveAt(Shown.Count - 1);
    }
}
