namespace Ventra.UI;

/// <summary>The UI raycast: which visuals that block pointers lie under a screen point.</summary>
public static class UiHits
{
    private static readonly List<SceneObject> Scratch = [];

    /// <summary>Fills <paramref name="hits"/> with their objects, topmost first.</summary>
    public static void All(Vector2 screenPoint, List<SceneObject> hits)
    {
        UiLayout.Update();
        hits.Clear();
        for (var index = UiLayout.Roots.Count - 1; index >= 0; index--)
        {
            if (!UiLayout.Roots[index].InWorld)
            {
                Collect(UiLayout.Roots[index].Rect, screenPoint, clippedAway: false, hits);
            }
        }
    }

    public static SceneObject? Top(Vector2 screenPoint)
    {
        All(screenPoint, Scratch);
        return Scratch.Count > 0 ? Scratch[0] : null;
    }

    /// <summary>A press on the middle of the rectangle would land on it or on something inside it.</summary>
    public static bool CanReach(UiRect rect)
    {
        UiLayout.Update();
        return Top(rect.ScreenBounds.Centre) is { } hit && hit.Transform.IsWithin(rect.Transform);
    }

    private static void Collect(UiRect rect, Vector2 point, bool clippedAway, List<SceneObject> hits)
    {
        if (rect.Fade is { BlocksPointer: false })
        {
            return;
        }

        var childrenClippedAway = clippedAway || (rect.Clips && !rect.Covers(point));
        for (var index = rect.Children.Count - 1; index >= 0; index--)
        {
            Collect(rect.Children[index], point, childrenClippedAway, hits);
        }

        if (rect.Visual is { BlocksPointer: true } visual && !(clippedAway && visual.Clippable) && rect.Covers(point))
        {
            hits.Add(rect.Object);
        }
    }
}
