namespace Norvik.World.Enemies;

/// <summary>Something that can hang on a <see cref="WallPosition"/>.</summary>
public interface IAttachableToWall
{
    Transform transform { get; }

    /// <summary>Called before the wall becomes its parent.</summary>
    void OnAttach();

    /// <summary>Called once it has no parent.</summary>
    void OnUnatach();
}
