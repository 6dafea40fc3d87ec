/*
 * Binds named input actions to the placer's commands while the component is enabled, and collects
 * in bound what has to be undone when it is disabled.
 */
using Ventra.Input;

namespace Norvik.World.Building;

/// <summary>Works the placer, while it is in a mode, from whichever of the tool's own actions the input asset defines.</summary>
public sealed class BuildingInputHandler : SceneComponent
{
    private readonly Connections bound = new();

    protected override void OnEnable()
    {
        var placer = Require<BuildingPlacer>();
        Bind("Validate", placer.Confirm);
        Bind("Select", placer.Confirm);
        Bind("Cancel", placer.CancelAll);
        Bind("Rotate", () => placer.RotatePreview());
        Bind("Place Mode", () => placer.ChangeBuildMode(BuildMode.PLACE));
        Bind("Edit Mode", () => placer.ChangeBuildMode(BuildMode.EDIT));
        Bind("Destruction Mode", () => placer.ChangeBuildMode(BuildMode.DESTROY));
    }

    protected override void OnDisable() => bound.DisconnectAll();

    private void Bind(string name, Action command)
    {
        // A name that the asset does not define is skipped, and the other bindings still work.
        if (InputReferencerFinder.FindReference(name) is not { } action)
            return;

        action.Enable();
        action.Changed += Run;
        bound.Add(() => action.Changed -= Run);

        void Run(InputAction changed)
        {
            // The mode is read at each press, so none of these actions can start building from
            // NONE.
            if (changed.IsPressed && Require<BuildingPlacer>().m_BuildMode != BuildMode.NONE)
                command();
        }
    }
}
