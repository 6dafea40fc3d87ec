namespace Norvik.Items;

/// <summary>Makes an object with nothing of its own to do a target for the onboarding's arrow.</summary>
public class ArrowInteractable : InteractableObject;
