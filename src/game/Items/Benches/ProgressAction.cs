namespace Norvik.Items.Benches;

/// <summary>A saved timer that counts seconds of unscaled time towards one unit of work, and may burn a second of fuel for each.</summary>
public class ProgressAction(string key, bool useFuel) : IDisposable
{
    /// <summary>Seconds done on the current unit.</summary>
    public readonly AutoSaver<float> progress = new(key + "_ProgressProgAct");

    /// <summary>Seconds of credit. Work waits while it is below zero.</summary>
    public readonly AutoSaver<float>? currentFuel = useFuel ? new(key + "_FuelProgAct") : null;

    private Action? _onComplete;
    private Action<float>? _onProgressUpdate;
    private float _timer;
    private Tween? tween;

    /// <summary>True also while it waits for fuel.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>The seconds that the last fuel item bought; 0 after a restart.</summary>
    public float currentMaxFuel { get; private set; }

    public bool HasFuel => currentFuel is not { Value: < 0 };

    /// <summary>Takes its first step at once. A stopped action goes on from its saved seconds, a running one from zero.</summary>
    public void Start(Action onComplete, float timer, Action<float>? onProgressUpdate)
    {
        Stop();
        (_onComplete, _timer, _onProgressUpdate) = (onComplete, timer, onProgressUpdate);
        IsRunning = true;
        StartProgressUpdating(1);
    }

    /// <summary>Discards the seconds of the unit under way.</summary>
    public void Stop()
    {
        if (!IsRunning)
            return;

        ClearProgress();
        Dispose();
    }

    public void CompleteInstantly()
    {
        if (!IsRunning)
            return;

        Stop();
        _onComplete?.Invoke();
    }

    public void TakeFuel(float fuel)
    {
        currentMaxFuel = fuel;
        currentFuel?.Value += fuel;
    }

    /// <summary>One step of that many seconds, which schedules the next unless it completes the unit.</summary>
    public void StartProgressUpdating(float units)
    {
        if (HasFuel)
        {
            progress.Value += units;
            currentFuel?.Value -= units;
        }

        _onProgressUpdate?.Invoke(progress.Value);
        if (progress.Value >= _timer && HasFuel)
        {
            _onComplete?.Invoke();
            ClearProgress();
        }
        else
        {
            tween = Tween.Delay(units, () => StartProgressUpdating(units));
        }
    }

    /// <summary>Ends the stepping and leaves what is saved as it is.</summary>
    public void Dispose()
    {
        tween?.Kill();
        IsRunning = false;
        GC.SuppressFinalize(this);
    }

    private void ClearProgress()
    {
        progress.Value = 0;
        _onProgressUpdate?.Invoke(0);
    }
}
