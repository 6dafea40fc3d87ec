using Norvik.World.Train;
using Ventra.UI;

namespace Norvik.Shell;

// Running and stopping the train.
public partial class HUDScreen
{
    private const float HintSeconds = 6;
    private const float HintDistance = 20;

    /// <summary>Hidden until the train has an engine.</summary>
    public UiRect trainControls = null!;

    public Button runTrainBtn = null!;
    public Button stopTrainBtn = null!;

    /// <summary>Called after a click that has started the train.</summary>
    public Action? onTrainRunClick;

    private Tween? arrowPointerTween;

    private void BindTrain(TrainView train)
    {
        connections += train.IsPlayerInside.SubscribeAndInvoke(_ => ShowTrainButtons(train));
        connections += train.IsRunning.Subscribe(_ => ShowTrainButtons(train));
        connections += runTrainBtn.Subscribe(() => TryRun(train));
        connections += stopTrainBtn.Subscribe(() =>
        {
            train.StopTrain();
            stopTrainBtn.SetActive(false);
        });
    }

    private void ShowTrainButtons(TrainView train)
    {
        runTrainBtn.SetActive(train.IsPlayerInside.Value && !train.IsRunning.Value);
        stopTrainBtn.SetActive(train.IsPlayerInside.Value && train.IsRunning.Value);
    }

    private void TryRun(TrainView train)
    {
        if (train.trankView.IsEmpty.Value)
        {
            if (ServiceLocator.Resolve<EngineInteractableView>() is { } engine)
                Refuse("Fuel Low!", engine.Transform);
        }
        else if (train.obstacles is [var obstacle, ..])
        {
            // A long obstacle is solid in pieces, which the arrow could not outline.
            Refuse("Destroy Obstacles!", obstacle.GetInParents<InteractableObject>()?.Transform ?? obstacle.Transform);
        }
        else
        {
            runHighlight.SetActive(false);
            train.RunTrain();
            onTrainRunClick?.Invoke();
        }
    }

    private void Refuse(string reason, Transform cause)
    {
        arrowPointerTween?.Kill();
        body.arrowPointer.SetTarget(cause, resetNear: true, HintDistance);
        MessageScreen.Toast(reason);
        arrowPointerTween = Tween.Delay(HintSeconds, () =>
        {
            // A player who steps off to clear the track may by now be shown the way back from the worm.
            if (body.arrowPointer.Target == cause)
                body.arrowPointer.SetTarget(null);
        }).For(this);
    }
}
