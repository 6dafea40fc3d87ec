/*
 * Keeps the onboarding's task, step and completion flag as three integers in PlainPreferences,
 * where the presence of the task key alone decides whether a save exists. ProjectRunner asks that
 * question at its first frame to tell new players from old ones.
 */
using Ventra.Storage;

namespace Norvik.Onboarding;

/// <summary>Where the onboarding resumes.</summary>
public static class TaskSave
{
    public const string KeyTask = "OnboardingTask";
    public const string KeyStep = "OnboardingStep";
    public const string KeyCompleted = "OnboardingCompleted";

    public static void Save(int task, int step, bool completed)
    {
        PlainPreferences.SetInt(KeyTask, task);
        PlainPreferences.SetInt(KeyStep, step);
        PlainPreferences.SetInt(KeyCompleted, completed ? 1 : 0);
        PlainPreferences.Flush();
    }

    public static bool TryLoad(out int task, out int step, out bool completed)
    {
        bool saved = HasOnboardingSaves();
        task = PlainPreferences.GetInt(KeyTask);
        // Without the task key a leftover step or flag is ignored: step comes out as 0 and
        // completed as false.
        step = saved ? PlainPreferences.GetInt(KeyStep) : 0;
        completed = saved && PlainPreferences.GetInt(KeyCompleted) == 1;
        return saved;
    }

    public static void Delete()
    {
        PlainPreferences.Delete(KeyTask);
        PlainPreferences.Delete(KeyStep);
        PlainPreferences.Delete(KeyCompleted);
    }

    public static bool HasOnboardingSaves() => PlainPreferences.Has(KeyTask);
}
