namespace Norvik.Onboarding;

/// <summary>Gives its object an id that steps can name. It registers in its first frame, and goes on reporting while disabled.</summary>
public abstract class TaskComponentBase : ConnectableBehaviour
{
    public string id = "";

    public string Id => id;

    public void Complete() => TaskEvents.RaiseCompleted(id);

    public void Report(float p) => TaskEvents.RaiseProgress(id, p);

    public void Generate() => Extensions.GenerateNew(ref id);

    public void Copy() => Extensions.CopyFromClipboard(ref id);

    protected override void OnFirstFrame()
    {
        if (id.IsNullOrEmpty())
            Generate();

        OnboardingManager.Instance?.Register(this);
    }

    protected override void OnDestroy()
    {
        OnboardingManager.Instance?.Unregister(this);
        base.OnDestroy();
    }
}
