namespace Norvik.Mobile.Inputs;

/// <summary>The cooldown of an on-screen control button.</summary>
public sealed class UIVirtualCooldownButton : ButtonCooldown;
