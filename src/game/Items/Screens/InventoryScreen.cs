namespace Norvik.Items.Screens;

/// <summary>Marks the part of a window that holds the backpack.</summary>
public class InventoryScreen : SceneComponent;
