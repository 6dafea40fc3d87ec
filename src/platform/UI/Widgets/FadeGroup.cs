namespace Ventra.UI;

/// <summary>Fades, disables or lets pointers through everything on its object and beneath it.</summary>
public sealed class FadeGroup : UiElement
{
    public float Alpha { get; set; } = 1f;

    /// <summary>False disables every <see cref="Pressable"/> in the group.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>False lets pointers through to whatever is behind the group.</summary>
    public bool BlocksPointer { get; set; } = true;
}
