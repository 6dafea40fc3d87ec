namespace Norvik.World;

/// <summary>Marks the player as the one whose state is saved; the saving itself is <see cref="GameData"/>'s.</summary>
public class PlayerSaves : SceneComponent;
