namespace Norvik.Content.Models.Props;

/// <summary>An upright solid box, turned about its centre by <paramref name="Yaw"/> degrees.</summary>
public readonly record struct Block(Vector3 Centre, Vector3 Size, float Yaw = 0)
{
    /// <summary>A box that stands on the ground at (<paramref name="x"/>, <paramref name="z"/>).</summary>
    public static Block Standing(float length, float height, float width, float x = 0, float z = 0) =>
        new(new(x, height / 2, z), new(length, height, width));
}
