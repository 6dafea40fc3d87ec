namespace Norvik.Items.Screens;

/// <summary>Marks the part of a window that holds the equipment.</summary>
public class EquipmentPanel : SceneComponent;
