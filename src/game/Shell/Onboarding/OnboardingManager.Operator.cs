namespace Norvik.Onboarding;

// Moving through the onboarding by hand, for whoever authors it.
public partial class OnboardingManager
{
    /// <summary>Goes on at once, with what the step grants and reveals, but without its cooldown and its analytics.</summary>
    public void SkipCurrentStep()
    {
        if (!_running || CurrentStep is not { } step)
        {
            Log.Warning(_running ? "No current step to skip." : "Onboarding is not running.");
            return;
        }

        Log.Info("[OnboardingManager] Skipping step " + step.key);
        if (step.disableWhenAwake)
            ShowViews(step);

        // Not active meanwhile, or an action's request would complete it and a second step be skipped.
        activeStep = null;
        step.onAction.ForEach(action => action.Enter(_ctx));
        activeStep = step;
        if (Advance(step))
            EnterStep();
        else
            Finish("Onboarding fully completed (skipped last step).");
    }

    /// <summary>Both are counted from 1, and clamped.</summary>
    public void MoveTo(int task, int step)
    {
        if (IsMissing())
            return;

        ExitStep();
        GoTo(task - 1, step - 1);
        TaskSave.Save(_taskIndex, _stepIndex, completed: false);
        EnterStep();
    }

    public void Pause() => _running = false;

    public void Resume() => _running = true;

    /// <summary>Completes the step whatever its conditions say.</summary>
    public void NextStep() => CompleteStep();

    public void DeleteSaves() => TaskSave.Delete();

    /// <summary>Undoes the current step's entry, and enters no other: a running cooldown ends without entering the next.</summary>
    public void ExitStep()
    {
        waitingForComponents?.Dispose();
        CancelCooldown();
        if (activeStep is not { } step)
            return;

        activeStep = null;
        step.onAction.ForEach(action => action.Exit(_ctx));
        step.conditions.ForEach(condition => condition.Unbind(_ctx));
        HideViewsUnlessCompleted(step);
        SetEnabled(step.Elements, false);
    }
}
