namespace Ferrow.Events;

/// <summary>A token that runs its action every time it is disposed.</summary>
public class DisposableAction(Action? action) : IDisposable
{
    private readonly Action? _action = action;

    public void Dispose() => _action?.Invoke();
}
