/*
 * Drives OnboardingManager with small made-up tasks instead of the shipped ones. Start builds a
 * host around a single manager, Click and Step make step definitions, and AddButton supplies the
 * component that a click step waits for. Tests then raise TaskEvents by hand and read the
 * manager's status, its current step, the save or the revealed views. New components are given a
 * host step before they are relied on, and StartOnboarding has to be called again after a restart.
 */
using Norvik.Onboarding;
using Ventra.Services;
using Ventra.Storage;

namespace Norvik.Tests.Game.Shell;

public class OnboardingManagerTests
{
    /// <summary>
    /// The instance is looked up at each use, because a restart replaces the manager.
    /// </summary>
    private static OnboardingManager Manager => OnboardingManager.Instance!;

    [Fact]
    public void A_step_waits_for_its_component_then_its_event_then_its_cooldown()
    {
        var first = Click("a");
        first.cooldownAfterStep = 1;
        // The step "free" has no conditions and passes at once, so the manager starts out at step
        // 2 of 2.
        using var host = Start([Step("free"), first], [Click("b")]);
        OutsideServices.Analytics.Start();
        Manager.StartOnboarding();
        // A click that comes before the component exists is not kept for later.
        TaskEvents.RaiseUiClick("a");
        Assert.Equal("Task 1/2, Step 2/2, Cooldown: READY", Manager.Status);

        var view = AddButton("a");
        AddButton("b");
        host.Step();
        // Ids are compared with regard to case, so "A" does not complete "a".
        TaskEvents.RaiseUiClick("A");
        Assert.Equal("Task 1/2, Step 2/2, Cooldown: READY", Manager.Status);
        Assert.True(view.ActiveSelf);

        TaskEvents.RaiseUiClick("a");
        // The next step is already shown in the status, but this click falls into the one-second
        // cooldown and is lost.
        TaskEvents.RaiseUiClick("b");
        Assert.Equal("Task 2/2, Step 1/1, Cooldown: WAITING", Manager.Status);

        host.Run(1.1f);
        Assert.True(Manager is { CurrentStepUID: "b", IsOnboardingRunning: true });
        TaskEvents.RaiseUiClick("b");
        Assert.True(TaskSave.TryLoad(out int task, out int step, out bool completed));
        // Completion is saved as the index just past the last task, here 2, with step 0.
        Assert.Equal((2, 0, true, false), (task, step, completed, Manager.IsOnboardingRunning));
        Assert.Contains("Step1", File.ReadAllText(DataFolder.PathOf(LocalAnalytics.FileName)));
    }

    /// <summary>
    /// The saved indexes count from zero and are brought into range: (0, -3) resumes at "a" and (7,
    /// 9) at "d". A save marked as completed at task 1 still resumes at "c", because a task remains
    /// there; at task 2 there is none, so nothing runs. The views of the steps before the current
    /// one are shown again as well.
    /// </summary>
    [Theory]
    [InlineData(1, 0, false, "c", "abc")]
    [InlineData(0, -3, false, "a", "a")]
    [InlineData(7, 9, false, "d", "abcd")]
    [InlineData(1, 0, true, "c", "abc")]
    [InlineData(2, 0, true, null, "abcd")]
    public void A_save_is_resumed_with_all_that_earlier_steps_revealed(int task, int step, bool completed, string? current, string shown)
    {
        using var host = Start([Click("a"), Click("b")], [Click("c"), Click("d")]);
        var views = "abcd".Select(id => AddButton($"{id}")).ToList();
        host.Step();
        TaskSave.Save(task, step, completed);

        Manager.StartOnboarding();

        Assert.Equal((current, current is not null), (Manager.CurrentStepUID, Manager.IsOnboardingRunning));
        Assert.Equal(shown, string.Concat(views.Where(view => view.ActiveSelf).Select(view => view.Name)));
    }

    [Fact]
    public void A_pick_up_taken_in_an_earlier_session_counts_once_and_needs_no_component()
    {
        StepDefinition Collect(string key) => Step(key, new WaitForCollect { componentId = new("log") });
        using var host = Start([Collect("first"), Collect("again")]);
        // The event is raised before the onboarding starts and has to survive the restart. Both
        // steps wait for the same id, so stopping at "again" shows that one pick-up is spent on
        // one step.
        TaskEvents.CollectObjectEvent("log");
        host.Restart();

        Manager.StartOnboarding();

        Assert.True(Manager is { CurrentStepUID: "again", IsOnboardingRunning: true });
    }

    [Theory]
    [InlineData(true, "film")]
    [InlineData(false, "next")]
    public void A_cut_scene_plays_through_and_holds_its_step_only_if_it_is_to_be_waited_for(bool waitForEnd, string meanwhile)
    {
        var film = Step("film");
        film.onAction.Add(new PlayCutscene { componentId = new("film"), waitForEnd = waitForEnd });
        using var host = Start([film, Click("next"), Click("last")]);
        List<float> shares = [];
        var holder = new SceneObject("Film");
        holder.Add(new DefaultComponent { id = "film" });
        // The middle part starts at 0.5 s and lasts 1 s, so at 1 s its share is (1 - 0.5) / 1 =
        // 0.5. The -1 at 2 s marks the end of the film.
        holder.Add<TimelinePlayer>().Timeline.During(0.5f, 1, shares.Add).At(2, () => shares.Add(-1));
        host.Step();

        Manager.StartOnboarding();
        host.Run(1);
        Assert.Equal(meanwhile, Manager.CurrentStepUID);
        Assert.Equal(0.5f, shares[^1], 0.02f);

        host.Run(2);
        Assert.Equal("next", Manager.CurrentStepUID);
        // The film reaches its end in both cases, even when its step was left long before.
        Assert.Equal([1, -1], shares[^2..]);
    }

    [Fact]
    public void Skipping_and_moving_leave_no_earlier_step_listening()
    {
        var hidden = Click("b");
        hidden.disableWhenAwake = true;
        using var host = Start([Click("a"), hidden, Click("c"), Click("d")]);
        // "c" gets no button yet, so step 3 is left still waiting for its component.
        var views = "abd".Select(id => AddButton($"{id}")).ToList();
        host.Step();
        Manager.StartOnboarding();

        Manager.SkipCurrentStep();
        Assert.True(views[1].ActiveSelf);
        // Tasks and steps are counted from 1 here, unlike in the save.
        Manager.MoveTo(1, 3);
        Assert.False(views[1].ActiveSelf);
        Manager.MoveTo(1, 1);
        // The component that step 3 waited for appears after that step was left, and must not wake
        // it.
        AddButton("c");
        host.Step();
        Manager.Pause();
        // While paused, even the right click for the current step is ignored.
        TaskEvents.RaiseUiClick("a");
        Assert.Equal("a", Manager.CurrentStepUID);

        Manager.Resume();
        Manager.RequestStepComplete();
        Assert.Equal("b", Manager.CurrentStepUID);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_skip_or_a_move_during_a_cooldown_enters_the_step_it_lands_on_once(bool skip)
    {
        var (first, third, entries) = (Click("a"), Click("c"), new CountedEntry());
        // The skip or move happens while this second is still running.
        first.cooldownAfterStep = 1;
        third.onAction.Add(entries);
        using var host = Start([first, Click("b"), third, Click("d")]);
        "abcd".ToList().ForEach(id => AddButton($"{id}"));
        host.Step();
        Manager.StartOnboarding();
        TaskEvents.RaiseUiClick("a");

        if (skip)
            Manager.SkipCurrentStep();
        else
            Manager.MoveTo(1, 3);
        Assert.Equal("Task 1/1, Step 3/4, Cooldown: READY", Manager.Status);

        // This outlasts the abandoned cooldown. If it were still pending, its end would enter a
        // step again and the count would exceed 1.
        host.Run(1.1f);
        Assert.Equal(("c", 1), (Manager.CurrentStepUID, entries.Entered));
        TaskEvents.RaiseUiClick("c");
        Assert.Equal("d", Manager.CurrentStepUID);
    }

    /// <summary>
    /// Each list passed in becomes one task, and its elements become that task's steps.
    /// </summary>
    private static HeadlessHost Start(params List<StepDefinition>[] tasks) => HeadlessHost.Start(() => new SceneObject("Onboarding").Add(
        new OnboardingManager { onboarding = new() { tasks = [.. tasks.Select(steps => new TaskDefinition { steps = steps })] } }));

    private static StepDefinition Step(string key, params List<ICondition> conditions) => new() { key = key, conditions = conditions };

    /// <summary>
    /// One id serves as the step's key, as the target of the hand and as the click that completes
    /// the step.
    /// </summary>
    private static StepDefinition Click(string id) => new()
    {
        key = id,
        onAction = [new ShowUiHand { componentId = new(id) }],
        conditions = [new WaitForUiClick { componentId = new(id) }],
    };

    /// <summary>Returns the view that the button reveals.</summary>
    private static SceneObject AddButton(string id)
    {
        // The view is an object apart from the button, so the button's component stays active
        // while the view is hidden.
        var view = new SceneObject(id);
        new SceneObject("Button").Add(new UiClickComponent { id = id, viewComponents = [view] });
        return view;
    }

    /// <summary>
    /// Counts how often its step is entered, which the manager's status cannot show.
    /// </summary>
    private sealed class CountedEntry : ComponentIdActionsBase, IConfigWithoutId
    {
        public int Entered { get; private set; }

        public override void Enter(TaskRuntime ctx) => Entered++;
    }
}
