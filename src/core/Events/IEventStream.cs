namespace Ferrow.Events;

/// <summary>The listeners' side of an <see cref="EventStream"/>.</summary>
public interface IEventStream
{
    IDisposable Subscribe(Action? action);
}

/// <summary>The listeners' side of an <see cref="EventStream{T}"/>.</summary>
public interface IEventStream<out T>
{
    IDisposable Subscribe(Action<T>? action);
}
