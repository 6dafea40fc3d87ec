using Ventra.UI;

namespace Norvik.World.Building;

/// <summary>Chooses the material to upgrade to.</summary>
public sealed class BuildingUpgradeScreen : WindowBase
{
    public const int StoneModel = 1;
    public const int MetalModel = 2;

    public Button metalTab = null!;
    public Button stoneTab = null!;

    /// <param name="parentWindow">Closes along with this one when a choice is made.</param>
    public void Show(WindowBase parentWindow)
    {
        connections += metalTab.Subscribe(() => Choose(MetalModel, parentWindow));
        connections += stoneTab.Subscribe(() => Choose(StoneModel, parentWindow));
    }

    private void Choose(int model, WindowBase parentWindow)
    {
        var placer = BuildingPlacer.Instance!;
        placer.UpgradeTypeIndex = model;
        placer.ChangeBuildMode(BuildMode.UPGRADE, clearPreview: true);
        parentWindow.Close();
        Close();
    }
}
