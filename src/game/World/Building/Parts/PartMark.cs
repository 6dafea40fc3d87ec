namespace Norvik.World.Building;

/// <summary>A way in which the placer colours a part: a tint for its meshes and a line around them.</summary>
internal sealed record PartMark(Colour Tint, Colour Line)
{
    private static readonly Colour Green = Colour.Hex(0x8CFF8A);
    private static readonly Colour Red = Colour.Hex(0xFF5548);

    // The tints go above 1, since they multiply browns and greys that hold little of the colour wanted.
    public static PartMark Fits { get; } = new(new(0.55f, 1.7f, 1.3f, 0.58f), Green);
    public static PartMark Refused { get; } = new(new(2.1f, 0.42f, 0.5f, 0.62f), Red);
    public static PartMark Chosen { get; } = new(new(0.85f, 1.25f, 1.15f), Green);
    public static PartMark Barred { get; } = new(new(1.45f, 0.65f, 0.65f), Red);
    public static PartMark Lifted { get; } = new(new(1, 1, 1, 0.25f), Colour.White);
}
