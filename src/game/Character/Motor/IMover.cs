using Ventra.Physics;

namespace Norvik.Character;

/// <summary>What abilities may ask of the character's motor.</summary>
public interface IMover
{
    /// <summary>Moves the way a stick points, as seen from the main camera. Sprinting always leads away from the camera.</summary>
    void Move(Vector2 moveInput, float targetSpeed, bool sprint);

    void Move(Vector2 moveInput, Quaternion cameraRotation, float targetSpeed, bool sprint);

    /// <summary>Sets the velocity; while gravity is on, its vertical part stays as it is.</summary>
    void Move(Vector3 velocity);

    void StopMovement();

    void SetVelocity(Vector3 velocity);

    Vector3 GetVelocity();

    float GetGravity();

    float GetSpeed();

    void EnableGravity();

    void DisableGravity();

    /// <summary>Puts the character somewhere, whatever lies between.</summary>
    void SetPosition(Vector3 position);

    Quaternion GetRotationFromDirection(Vector3 direction);

    bool IsGrounded();

    Collider? GetGroundCollider();

    /// <summary>Lets the animation move the body in place of the velocity. Neither argument has an effect.</summary>
    void ApplyRootMotion(Vector3 multiplier, bool applyRotation = false);

    void StopRootMotion();

    /// <summary>A stick's value as a direction in the world, as seen from the main camera; not normalised.</summary>
    Vector3 GetRelativeInput(Vector2 input);
}
