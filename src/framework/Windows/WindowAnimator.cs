using Ventra.UI;

namespace Ferrow;

/// <summary>Fades a window in and out while its listed parts grow and slide. It runs on unscaled time.</summary>
public class WindowAnimator
{
    /// <summary>In seconds.</summary>
    public float duration = 0.2f;

    public bool useFade = true;
    public List<AnimatedObject> animateObjects = [];

    /// <summary>For the parts that have <see cref="AnimatedObject.useDefaultSettings"/> set.</summary>
    public AnimationSettings defaultSettings = new();

    private Transform? root;
    private FadeGroup? _canvasGroup;

    /// <summary>The window's fade group, added when it has none. Before <see cref="Init"/> it is null, with a warning.</summary>
    public FadeGroup? canvasGroup
    {
        get
        {
            if (root is not null)
                return _canvasGroup ??= root.Get<FadeGroup>() ?? root.Object.Add<FadeGroup>();

            Log.Warning("Need itin animator");
            return null;
        }
    }

    public void Init(Transform root) => this.root = root;

    public void StartShowAnimation(Action? onCompleted = null) => StartAnimation(isShowing: true, onCompleted);

    public void StartHideAnimation(Action? onCompleted = null) => StartAnimation(isShowing: false, onCompleted);

    /// <summary>Returns at once. <paramref name="onCompleted"/> runs after <see cref="duration"/>, whatever was started since.</summary>
    public async void StartAnimation(bool isShowing, Action? onCompleted = null)
    {
        KillTweens();
        foreach (var part in animateObjects)
        {
            if (isShowing)
                part.StartShowAnimation(duration, defaultSettings);
            else
                part.StartHideAnimation(duration, defaultSettings);
        }

        if (useFade && canvasGroup is { } group)
        {
            group.Alpha = isShowing ? 0 : 1;
            group.TweenAlpha(isShowing ? 1 : 0, duration).Unscaled();
        }

        await TaskTools.WaitForSeconds(duration);
        onCompleted?.Invoke();
    }

    /// <summary>Stops the fade and the parts where they are.</summary>
    public void KillTweens()
    {
        foreach (var part in animateObjects)
            Tween.KillAll(part.transform);
        if (canvasGroup is { } group)
            Tween.KillAll(group);
    }
}
