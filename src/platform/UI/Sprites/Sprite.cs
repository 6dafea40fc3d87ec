using Ventra.Rendering;

namespace Ventra.UI;

/// <summary>A picture that the UI can show: a whole texture, or a <see cref="Drawing"/>. Its pixels must not change once shown.</summary>
public class Sprite
{
    private const float DefaultPixelsPerUnit = 100f;

    private readonly Lazy<Texture>? source;
    private readonly Vector2? size;

    public Sprite(Texture texture) => source = new Lazy<Texture>(texture);

    /// <summary>A sprite whose texture is made when it is first needed, which without a window may be never.</summary>
    public Sprite(Func<Texture> makeTexture) => source = new Lazy<Texture>(makeTexture);

    private protected Sprite(Vector2 size) => this.size = size;

    public virtual Texture Texture => source!.Value;

    /// <summary>Width and height in the sprite's own pixels.</summary>
    public Vector2 Size => size ?? new Vector2(Texture.Width, Texture.Height);

    /// <summary>The point, from (0, 0) at the bottom left to (1, 1), that a <see cref="SpriteView"/> puts at its position.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>How many of its pixels make a metre in a <see cref="SpriteView"/>.</summary>
    public float PixelsPerUnit { get; init; } = DefaultPixelsPerUnit;

    /// <summary>When not zero the sprite is sliced: a rim of this many pixels keeps its size while the middle stretches.</summary>
    public float Border { get; init; }

    /// <summary>The most pixels worth making for it.</summary>
    internal Vector2 FinestSize => size is null ? Size : new Vector2(float.MaxValue);

    /// <summary>The sprite at the given size: premultiplied colours, top row first.</summary>
    internal virtual Vector4[] Rasterise(int columns, int rows) => Texels.Shrink(Texture, columns, rows);
}
