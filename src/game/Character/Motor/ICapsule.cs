namespace Norvik.Character;

/// <summary>The character's collider. Whatever its size, it stands on the feet.</summary>
public interface ICapsule
{
    void SetCapsuleSize(float newHeight, float newRadius);

    void ResetCapsuleSize();

    float GetCapsuleHeight();

    float GetCapsuleRadius();

    void EnableCollision();

    void DisableCollision();
}
