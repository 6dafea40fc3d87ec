namespace Ventra.Rendering;

public enum OutlineMode
{
    /// <summary>Shows through whatever stands in front.</summary>
    All,
    VisibleParts,
}

/// <summary>While enabled, draws a line round the meshes on its object and below it.</summary>
public sealed class Outline : SceneComponent
{
    private static readonly List<Outline> Shown = [];

    public static IReadOnlyList<Outline> All => Shown;

    public OutlineMode Mode { get; set; }
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>In pixels at a height of 720.</summary>
    public float Width { get; set; } = 2;

    /// <summary>
    /// A plain shape, in the object's space, to draw the line round in place of the meshes: for something large and detailed, whose
    /// meshes would cost much to draw once more, or whose line should not follow every notch.
    /// </summary>
    public Mesh? StandIn { get; set; }

    protected override void OnEnable() => Shown.Add(this);

    protected override void OnDisable() => Shown.Remove(this);
}
