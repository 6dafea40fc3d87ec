namespace Ferrow.Reactive;

/// <summary>A save that is about to be written.</summary>
public class Data(string key, object? obj, Type type)
{
    public string key = key;
    public object? obj = obj;

    /// <summary>The type that the observable declares, which the value's own may derive from.</summary>
    public Type type = type;
}
