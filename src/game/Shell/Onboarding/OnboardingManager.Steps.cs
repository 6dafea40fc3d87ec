using Ventra.Services;

namespace Norvik.Onboarding;

// Going from step to step.
public partial class OnboardingManager
{
    private static readonly List<TaskDefinition> NoTasks = [];

    private int _taskIndex;
    private int _stepIndex;
    private bool _running;
    private bool _waitingCooldown;

    /// <summary>From the end of a step's entry until its exit. Only such a step can be complete, or needs to be exited.</summary>
    private StepDefinition? activeStep;

    private IDisposable? waitingForComponents;

    /// <summary>The delayed entry of the next step while a cooldown runs.</summary>
    private Tween? cooldown;

    public bool IsOnboardingRunning => _running;

    /// <summary>The key of the step that was entered last, even after the end.</summary>
    public string? CurrentStepUID { get; private set; }

    public string Status => $"Task {_taskIndex + 1}/{Tasks.Count}, Step {_stepIndex + 1}/{CurrentTask?.steps.Count ?? 0}, "
        + $"Cooldown: {(_waitingCooldown ? "WAITING" : "READY")}";

    /// <summary>The share of all steps that lie before the current one.</summary>
    public float Progress =>
        (Tasks.Take(_taskIndex).Sum(task => task.steps.Count) + _stepIndex) / MathF.Max(1, Tasks.Sum(task => task.steps.Count));

    private List<TaskDefinition> Tasks => onboarding?.tasks ?? NoTasks;

    private TaskDefinition? CurrentTask => Tasks.IsValidIndex(_taskIndex) ? Tasks[_taskIndex] : null;

    private StepDefinition? CurrentStep => CurrentTask?.steps is { } steps && steps.IsValidIndex(_stepIndex) ? steps[_stepIndex] : null;

    /// <summary>Starts, or resumes where the save says.</summary>
    public void StartOnboarding()
    {
        if (IsMissing())
            return;

        bool saved = TaskSave.TryLoad(out int task, out int step, out bool completed);
        if (completed && task >= Tasks.Count)
        {
            Log.Info("Onboarding already finished.");
            (_running, _taskIndex, _stepIndex) = (false, Tasks.Count, 0);
            ActivateAllViews();
            return;
        }

        _running = true;
        GoTo(task, step);
        if (saved)
        {
            ActivateViews(_taskIndex, _stepIndex);
            Log.Info($"Onboarding restored: Task {_taskIndex + 1}, Step {_stepIndex + 1}");
        }

        EnterStep();
    }

    /// <summary>For a player who began before there was an onboarding. A step in progress is not exited.</summary>
    public void CompleteOnboardingInstantly()
    {
        if (IsMissing())
            return;

        ActivateAllViews();
        CancelCooldown();
        (_taskIndex, _stepIndex) = (Tasks.Count, 0);
        Finish("Onboarding instantly completed.");
    }

    /// <summary>Harmless at any time. A request made while the step is being entered is answered at the end of the entry.</summary>
    public void RequestStepComplete()
    {
        if (activeStep is not { completeWhenMet: true } step || step.onAction.Exists(action => action.HoldsStep))
            return;

        if (step.AreConditionsMet(_ctx))
            CompleteStep();
    }

    private bool IsMissing()
    {
        if (Tasks.Count == 0)
            Log.Warning("Onboarding missing");

        return Tasks.Count == 0;
    }

    private void GoTo(int task, int step)
    {
        _taskIndex = Math.Clamp(task, 0, Tasks.Count - 1);
        _stepIndex = Math.Max(0, Math.Min(step, Tasks[_taskIndex].steps.Count - 1));
    }

    private void EnterStep()
    {
        if (CurrentStep is not { } step)
        {
            Log.Info("Onboarding finished.");
            _running = false;
            return;
        }

        (_ctx.CurrentTask, _ctx.CurrentStepIndex, CurrentStepUID) = (CurrentTask, _stepIndex, step.key);
        if (!IsReady(step))
        {
            WaitForComponents(step);
            return;
        }

        SetEnabled(step.Elements, true);
        ShowViews(step);
        step.conditions.ForEach(condition => condition.Bind(_ctx));
        step.onAction.ForEach(action => action.Enter(_ctx));
        activeStep = step;
        RequestStepComplete();
    }

    private void WaitForComponents(StepDefinition step)
    {
        Log.Info("[OnboardingManager] Waiting for components of step " + step.key);
        waitingForComponents = OnRegistred.Subscribe(_ =>
        {
            if (!IsReady(step))
                return;

            Log.Info($"[OnboardingManager] All components registered for step {step.key}, re-entering");
            waitingForComponents?.Dispose();
            EnterStep();
        });
    }

    private void CompleteStep()
    {
        if (!_running || _waitingCooldown || CurrentStep is not { } step)
            return;

        if (OutsideServices.Analytics.IsStarted)
            OutsideServices.Analytics.Progress(ProgressStatus.Completed, "Onboarding", $"Step{_stepIndex}");

        foreach (var collect in step.conditions.OfType<WaitForCollect>())
            _collectedObjectsId.Remove(collect.ComponentId);

        if (!Advance(step))
        {
            Finish("Onboarding fully completed.");
        }
        else if (step.cooldownAfterStep > 0)
        {
            _waitingCooldown = true;
            cooldown = Tween.Delay(step.cooldownAfterStep, EndCooldown).For(this);
        }
        else
        {
            EnterStep();
        }
    }

    private void EndCooldown()
    {
        (_waitingCooldown, cooldown) = (false, null);
        EnterStep();
    }

    /// <summary>For whatever moves on from a cooldown by another way, which enters the next step itself.</summary>
    private void CancelCooldown()
    {
        cooldown?.Kill();
        (_waitingCooldown, cooldown) = (false, null);
    }

    /// <summary>Leaves the step as completed and saves the next. False when there is none.</summary>
    private bool Advance(StepDefinition step)
    {
        if (step.disableWhenAwake)
            _completedDisabledStepsUUID.Add(step.key);

        ExitStep();
        if (++_stepIndex >= CurrentTask!.steps.Count)
            (_taskIndex, _stepIndex) = (_taskIndex + 1, 0);

        if (CurrentStep is null)
            return false;

        TaskSave.Save(_taskIndex, _stepIndex, completed: false);
        return true;
    }

    private void Finish(string message)
    {
        Log.Info(message);
        TaskSave.Save(Tasks.Count, 0, completed: true);
        _running = false;
        _completedDisabledStepsUUID.Clear();
    }
}
