namespace Norvik.Onboarding;

/// <summary>Shows a hand when its screen opens during one step.</summary>
public class UICheckStepCondition : SceneComponent
{
    public string? requiredStepId;
    public SceneObject tutorialHand = null!;

    protected override void OnEnable()
    {
        if (OnboardingManager.Instance is { } manager && manager.CurrentStepUID == requiredStepId)
            tutorialHand.SetActive(true);
    }

    protected override void OnDisable() => tutorialHand.SetActive(false);
}
