using Norvik.Content.Models;

namespace Norvik.Content.Templates;

/// <summary>The arrow that circles the player's shins. It is wide enough to show past the legs when it points ahead.</summary>
internal static class GuideArrow
{
    /// <summary>How far the tip lies from the character.</summary>
    public const float TipReach = 2.7f;

    private static readonly Vector2[] Shape =
        [new(0, TipReach), new(-0.7f, 1.8f), new(-0.26f, 1.8f), new(-0.26f, 1), new(0.26f, 1), new(0.26f, 1.8f), new(0.7f, 1.8f)];

    public static ArrowPointer AddTo(SceneObject character)
    {
        var (pivot, view) = AddModelTo(character, Palette.Accent);
        return pivot.Add(new ArrowPointer { arrowView = view, tipReach = TipReach });
    }

    /// <summary>The object to turn, and the hidden model on it.</summary>
    public static (SceneObject Pivot, SceneObject View) AddModelTo(SceneObject character, Colour colour)
    {
        var pivot = character.AddChild("Guide Arrow", new(0, 0.35f, 0));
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
