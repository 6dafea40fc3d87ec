/*
 * Swaps the part's model and marks it with a tint and an outline. The list of marked views holds
 * their own looks, which ties the two together: a mark must come off before its model goes.
 */
using Ventra.Physics;
using Ventra.Rendering;

namespace Norvik.World.Building;

// The model that the part shows, and the colour that the placer marks it with.
public sealed partial class BuildingPart
{
    private const float MarkWidth = 3;

    private readonly List<(MeshView View, Colour Tint, bool CastsShadow)> marked = [];
    private SceneObject? model;
    private Outline? outline;
    private PartMark? mark;

    public void ChangeModel(int index)
    {
        // The new model starts unmarked, so the caller has to mark it again if needed.
        Mark(null);
        m_ModelSettings.m_ModelIndex = index;
        model?.SetActive(false);
        model?.Destroy();
        model = m_ModelSettings.Current?.Model?.Instantiate(Transform);
    }

    /// <summary>Null gives it its own colours back.</summary>
    internal void Mark(PartMark? wanted)
    {
        if (mark == wanted)
            return;

        mark = wanted;
        // Restored before any new tint is multiplied in, or marks would pile up: two tints of 0.5
        // would leave 0.25.
        foreach (var (view, tint, castsShadow) in marked)
            (view.Tint, view.CastsShadow) = (tint, castsShadow);
        marked.Clear();
        outline?.DestroyComponent();
        outline = null;
        if (wanted is null)
            return;

        outline = Object.Add(new Outline { Colour = wanted.Line, Width = MarkWidth });
        foreach (var view in GetAllInChildren<MeshView>())
        {
            marked.Add((view, view.Tint, view.CastsShadow));
            view.Tint *= wanted.Tint;
            // A see-through mark casts no shadow, and a view that cast none before still casts
            // none.
            view.CastsShadow &= wanted.Tint.A >= 1;
        }
    }

    /// <summary>
    /// Runs on entering the preview state, and nothing here switches the components on again.
    /// </summary>
    private void MakeInert()
    {
        foreach (var component in GetAllInChildren<SceneComponent>(includeInactive: true))
        {
            if (component is Collider or WorldObject or BuildingCondition)
                component.Enabled = false;
        }
    }
}
