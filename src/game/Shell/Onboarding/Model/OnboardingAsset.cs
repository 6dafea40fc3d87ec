namespace Norvik.Onboarding;

/// <summary>The onboarding as it is authored.</summary>
public class OnboardingAsset : DataAsset
{
    /// <summary>In the order of play. Saves count tasks and steps, so add new ones at the end.</summary>
    public List<TaskDefinition> tasks = [];
}
