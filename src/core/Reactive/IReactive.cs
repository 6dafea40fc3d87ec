namespace Ferrow.Reactive;

/// <summary>A value that can be read, followed and set.</summary>
public interface IReactive<T> : IReadOnlyReactive<T>
{
    void SetValue(T value);
}
