namespace Ventra.UI;

/// <summary>Shows a sprite in the world, in the x-y plane of its transform, as large as the sprite's pixels per unit make it.</summary>
public sealed class SpriteView : UiVisual
{
    public Sprite? Sprite { get; set; }

    protected override void OnCreate() => Object.Add(new UiRoot { InWorld = true });

    internal override void Paint(UiBrush brush)
    {
        if (Sprite is not null)
        {
            var size = Sprite.Size / Sprite.PixelsPerUnit;
            brush.Sprite(Sprite, -Sprite.Pivot * size, size, Colour, Colour.White);
        }
    }
}
