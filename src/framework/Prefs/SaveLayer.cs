using Ferrow.Persistence;

namespace Ferrow.Prefs;

/// <summary>A key holds an independent value in each layer. The names are part of the file names.</summary>
[Saveable("Ferrow.Prefs.SaveLayer")]
public enum SaveLayer
{
    Default,
    Layer1,
    Layer2,
    Layer3,
    Layer4,

    /// <summary>Holds the key registries of all layers.</summary>
    SystemLayer,
}
