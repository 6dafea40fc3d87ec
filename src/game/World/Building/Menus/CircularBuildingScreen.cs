namespace Norvik.World.Building;

/// <summary>A window around the ring menu. The game itself uses <see cref="BuildingScreen"/>.</summary>
public sealed class CircularBuildingScreen : WindowBase
{
    public CircularBuildingMenu buildingMenu = null!;

    public override void OnOpened()
    {
        base.OnOpened();
        buildingMenu.Open();
        connections += buildingMenu.OnClosed.Subscribe(Close);
    }
}
