namespace Norvik.World.Building;

/// <summary>The click that the onboarding waits for during one of its steps.</summary>
public readonly record struct TutorialBindings(string stepId, string actionId);
