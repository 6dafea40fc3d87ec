using Ventra.Assets;

namespace Ventra.Input;

/// <summary>A set of actions that are looked up by name. Actions hold state, so each start of the game makes its own.</summary>
public sealed class InputAsset(params IReadOnlyList<InputAction> actions) : DataAsset
{
    public IReadOnlyList<InputAction> Actions => actions;

    public InputAction? Find(string name) => actions.FirstOrDefault(action => action.Name == name);
}
