namespace Ventra.UI;

/// <summary>Keeps at most one of its toggles on. A toggle joins through <see cref="Toggle.Group"/>.</summary>
public sealed class ToggleSet : SceneComponent
{
    /// <summary>A click may switch off the toggle that is on.</summary>
    public bool AllowsNone { get; set; }

    internal List<Toggle> Members { get; } = [];
}
