using Ventra.Hosting;

namespace Ferrow;

/// <summary>Waits in unscaled time on one shared <see cref="TaskWithPause"/>, and plain delays that nothing can pause.</summary>
public static class TaskTools
{
    static TaskTools()
    {
        Host.Resetting += () => taskController = new TaskWithPause();
    }

    public static TaskWithPause taskController { get; private set; } = new();

    public static Task WaitForMilliseconds(int value, bool playInEditorMode = false) =>
        taskController.WaitForMilliseconds(value, playInEditorMode);

    public static Task WaitForSeconds(float value, bool playInEditorMode = false) => taskController.WaitForSeconds(value, playInEditorMode);

    /// <summary>
    /// Runs the action after the wait unless the component has been destroyed; before returning when there is no time to wait.
    /// A failure is logged and never reaches the caller.
    /// </summary>
    public static async void Wait(SceneComponent component, float seconds, Action? waitEvent)
    {
        await WaitForSeconds(seconds);
        if (component.Exists())
        {
            waitEvent?.Invoke();
        }
    }

    /// <summary>Runs the action after the wait if the game is running. A failure is logged and never reaches the caller.</summary>
    public static async void Wait(float time, Action waitEvent, bool playInEditorMode = false)
    {
        await WaitForSeconds(time, playInEditorMode);
        if (App.IsPlaying)
        {
            waitEvent();
        }
    }

    public static Task Delay(int millisecondsDelay) => Clock.Delay(millisecondsDelay);

    public static Task DelaySeconds(float secondsDelay) => Delay(TaskWithPause.ToMilliseconds(secondsDelay));
}
