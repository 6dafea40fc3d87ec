/*
 * Burns the fuel of one TrankModel, which Init must make before anything else here is used. Tick
 * counts the seconds down, and both it and a change in the slots go through RefillIfDry, so fuel
 * put into a dry tank is lit at once.
 */
namespace Norvik.World.Train;

/// <summary>The fuel tank on the train.</summary>
public class TrankView : InteractableObject
{
    /// <summary>Called when the fuel runs out.</summary>
    public Action? onProgressEnd;

    public TrankModel model { get; private set; } = null!;
    public IReadOnlyReactive<bool> IsEmpty => model.currentProgress.Func(seconds => seconds <= 0);
    public IReadOnlyReactive<float> MaxProgress => model.maxProgress;

    public void Init()
    {
        model = new(id);
        ServiceLocator.RegisterSingleton(model);
        // This also runs right away, so a tank that loads dry reports to onProgressEnd only if
        // that was set before Init.
        connections += model.trank.Slots.SubscribeAndInvoke(_ => RefillIfDry());
    }

    public override void Interact() => WindowManager.Instance.Show<FuelScreen>()?.Show(model);

    /// <summary>Burns that many seconds of fuel.</summary>
    public void Tick(float dt)
    {
        model.currentProgress.Value -= dt;
        RefillIfDry();
    }

    private void RefillIfDry()
    {
        if (model.currentProgress.Value <= 0)
            model.TakeFuel(onProgressEnd);
    }
}
