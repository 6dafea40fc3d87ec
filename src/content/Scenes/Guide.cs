namespace Norvik.Content.Scenes;

/// <summary>What shows a new player round.</summary>
public enum Guide
{
    Onboarding,
    Tutorial,
    None,
}
