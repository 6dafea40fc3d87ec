using Ventra.UI;

namespace Norvik.Content.Screens;

/// <summary>The standard window: a panel in the middle of a dimmed screen, with a title and a close button above its body.</summary>
public sealed class WindowFrame
{
    private const float HeaderHeight = 40f;

    /// <param name="screen">The widget that the window is built on; it is made to cover its parent.</param>
    /// <param name="title">May be changed later through <see cref="Title"/>.</param>
    /// <param name="icon">Stands before the title.</param>
    /// <param name="width">Of the panel; up to 1240 fits every screen.</param>
    /// <param name="height">Of the panel, up to 680; without one it is as tall as its content.</param>
    public WindowFrame(SceneComponent screen, string title, Sprite icon, float width, float? height = null)
    {
        Scrim = screen.Filling().Scrim();
        Panel = screen.Panel().Sized(width, height ?? 0f).Hugging(width: false, height: height is null);
        Panel.AsColumn(14f, new Insets(Theme.Margin, 14f, Theme.Margin, Theme.Margin));

        var header = Panel.Row(12f).Named("Header").Tall(HeaderHeight);
        header.Icon(icon, 30f).Tinted(Theme.Accent);
        Title = header.Title(title).Growing();
        Tools = header.Row().Named("Tools");
        Close = header.IconButton(Icons.Close, HeaderHeight, ButtonStyle.Card).Named("Close");

        Panel.Divider();
        Body = Panel.Column().Named("Body").Growing(height is null ? 0f : 1f);
    }

    public Picture Scrim { get; }

    public Picture Panel { get; }

    public Label Title { get; }

    /// <summary>A row in the header, left of the close button, for tabs or a figure.</summary>
    public UiRect Tools { get; }

    public Button Close { get; }

    /// <summary>A column that takes the rest of the panel.</summary>
    public UiRect Body { get; }
}
