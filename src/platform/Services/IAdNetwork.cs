namespace Ventra.Services;

/// <summary>A supplier of full-screen ads. It and its ads may call back on any thread.</summary>
public interface IAdNetwork
{
    string Name { get; }

    /// <summary>Starts the network; <paramref name="ready"/> receives its status as text.</summary>
    void Start(Action<string> ready);

    /// <summary>Fetches one ad; <paramref name="loaded"/> receives the ad, or the reason why there is none.</summary>
    void Load(AdKind kind, string unitId, Action<IAd?, string?> loaded);
}
