namespace Ferrow.Persistence;

/// <summary>A point or direction in the form that save files hold.</summary>
[Serializable, Saveable("SerializableVector3")]
public class SerializableVector3
{
    public float x;
    public float y;
    public float z;

    public SerializableVector3()
    {
    }

    public SerializableVector3(Vector3 vector)
    {
        x = vector.X;
        y = vector.Y;
        z = vector.Z;
    }

    public Vector3 ToVentraVector3() => new(x, y, z);

    public override string ToString() => FormattableString.Invariant($"({x}, {y}, {z})");
}
