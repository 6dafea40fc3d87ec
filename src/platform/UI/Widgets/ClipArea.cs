namespace Ventra.UI;

/// <summary>A mask: what lies beneath it is neither drawn nor hit outside its rectangle.</summary>
public sealed class ClipArea : UiElement;
