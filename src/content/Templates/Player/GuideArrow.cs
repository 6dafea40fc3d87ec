using Norvik.Content.Models;

namespace Norvik.Content.Templates;

/// <summary>The arrow that circles the player's knees and shows the way.</summary>
internal static class GuideArrow
{
    private static readonly Vector2[] Shape = [new(0, 1.9f), new(-0.36f, 1.4f), new(-0.13f, 1.4f), new(-0.13f, 0.9f), new(0.13f, 0.9f), new(0.13f, 1.4f), new(0.36f, 1.4f)];

    public static ArrowPointer AddTo(SceneObject character)
    {
        var (pivot, view) = AddModelTo(character, Palette.Accent);
        return pivot.Add(new ArrowPointer { arrowView = view });
    }

    /// <summary>The object to turn, and the hidden model on it.</summary>
    public static (SceneObject Pivot, SceneObject View) AddModelTo(SceneObject character, Colour colour)
    {
        var pivot = character.AddChild("Guide Arrow", new(0, 0.6f, 0));
        var view = pivot.AddModel(Mesh);
        view.Tint = colour;
        view.Unlit = true;
        view.CastsShadow = false;
        view.Object.SetActive(false);
        return (pivot, view.Object);
    }

    private static Ventra.Rendering.Mesh Mesh =>
        field ??= new MeshBuilder().Prism(default, Shape, 0.07f, Colour.White, new(90, 0, 0)).Build("GuideArrow");
}
