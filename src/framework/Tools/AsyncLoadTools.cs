using Ventra.Assets;

namespace Ferrow;

/// <summary>Waits for a loading operation and then acts.</summary>
public static class AsyncLoadTools
{
    private const float ReadyProgress = 0.9f;

    /// <summary>Runs the action in the first frame in which the operation is done. A scene object of that name waits for it.</summary>
    public static void OnComplete(this ILoadOperation? asyncLoad, Action action, string operationName = "Loading")
    {
        if (asyncLoad is null)
        {
            return;
        }

        var runner = new SceneObject(operationName).Add<RoutineRunner>();
        runner.Run(LoadAsync(asyncLoad, () =>
        {
            runner.Object.Destroy();
            action();
        }));
    }

    /// <summary>Holds the operation's result back until it is ready, and ends by calling <paramref name="onComplete"/>.</summary>
    public static IEnumerator<Wait> LoadAsync(ILoadOperation? asyncLoad, Action onComplete)
    {
        if (asyncLoad is null)
        {
            yield break;
        }

        asyncLoad.MayActivate = false;
        while (!asyncLoad.IsDone)
        {
            if (asyncLoad.Progress >= ReadyProgress)
            {
                asyncLoad.MayActivate = true;
            }

            yield return Wait.NextFrame;
        }

        onComplete();
    }
}
