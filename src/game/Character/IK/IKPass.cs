using Ventra.Animation;

namespace Norvik.Character;

/// <summary>Where one hand or foot should be, in the world, and how far it has blended there.</summary>
public sealed class IKPass(Limb goal, Vector3 targetPosition, Quaternion targetRotation, float positionWeight, float rotationWeight)
{
    public Vector3 position = targetPosition;
    public Quaternion rotation = targetRotation;
    public Limb ikGoal = goal;

    /// <summary>The blend so far, from 0 to 1. It scales the two weights below.</summary>
    public float weight;
    public float positionWeight = positionWeight;
    public float rotationWeight = rotationWeight;
    public float targetWeight;

    private float _vel;

    /// <summary>A copy that has not blended in yet.</summary>
    public IKPass(IKPass reference)
        : this(reference.ikGoal, reference.position, reference.rotation, reference.positionWeight, reference.rotationWeight)
    {
    }

    public bool isStartingIK { get; set; }

    public bool isStoppingIK { get; set; }

    /// <summary>Takes over the other's targets; the goal and the blend stay.</summary>
    public void CopyParameters(IKPass other)
    {
        position = other.position;
        rotation = other.rotation;
        positionWeight = other.positionWeight;
        rotationWeight = other.rotationWeight;
    }

    public void UpdateWeight(float smoothTime) => weight = Scalar.Damp(weight, targetWeight, ref _vel, smoothTime, Clock.Delta);
}
