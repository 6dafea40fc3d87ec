namespace Ventra.Scene;

/// <summary>Told when a watched transform's own pose or parent changes; not when only an ancestor moves.</summary>
internal interface ITransformWatcher
{
    /// <summary>Runs inside the setter, so it should only take a note. A new place among siblings counts as reparenting.</summary>
    void OnMoved(bool reparented);
}
