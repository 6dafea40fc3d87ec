namespace Norvik.World.Enemies;

/// <summary>What an enemy leaves where it dies.</summary>
public interface IDropStrategy
{
    void DropItems(Vector3 position);
}
