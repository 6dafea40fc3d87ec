namespace Ferrow.Reactive;

/// <summary>The pair of two observables' values, until disposed. A change is delivered twice, a repeated value once.</summary>
public class MergedReactive<T1, T2> : Reactive<(T1, T2)>, IDisposable
{
    private readonly Connections connections = new();

    public MergedReactive(IReadOnlyReactive<T1> source1, IReadOnlyReactive<T2> source2)
    {
        connections += source1.SubscribeAndInvoke(source2, (first, second) =>
        {
            value = (first, second);
            InvokeEvents();
        });
    }

    public void Dispose() => connections.Dispose();
}
