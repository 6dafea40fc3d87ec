namespace Ferrow.Events;

/// <summary>A bag of subscription tokens that are ended together. It can be filled again after it has been emptied.</summary>
public class Connections : IDisposable
{
    private readonly List<IDisposable?> connects = [];

    /// <summary>Appends a token to the bag on the left and returns that same bag. A null token is allowed.</summary>
    public static Connections operator +(Connections connections, IDisposable? dispos)
    {
        connections.connects.Add(dispos);
        return connections;
    }

    public static Connections operator +(Connections connections, IEnumerable<IDisposable?> disposables)
    {
        connections.connects.AddRange(disposables);
        return connections;
    }

    /// <summary>Has <paramref name="action"/> run when the bag is next emptied.</summary>
    public void Add(Action? action) => connects.Add(new DisposableAction(action));

    /// <summary>Disposes the tokens in the order added, then empties the bag. If one throws, the bag keeps them all.</summary>
    public void DisconnectAll()
    {
        // By index, because a token may add to the bag while it is being disposed.
        for (var i = 0; i < connects.Count; i++)
        {
            connects[i]?.Dispose();
        }

        connects.Clear();
    }

    public void Dispose() => DisconnectAll();
}
