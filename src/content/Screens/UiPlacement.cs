using Ventra.UI;

namespace Norvik.Content.Screens;

/// <summary>The UI builder's adjectives: each changes a widget's place, size or look and hands the widget back.</summary>
public static class UiPlacement
{
    extension<T>(T widget)
        where T : SceneComponent
    {
        /// <summary>
        /// Pins it to a point of its parent, outside any row or column. The distances lead inwards from the edges that the anchor
        /// lies on, and right and up from a middle.
        /// </summary>
        public T At(Vector2 anchor, float x = 0f, float y = 0f) => widget.WithRect(rect =>
        {
            rect.IgnoresLayout = true;
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = anchor;
            rect.Offset = new Vector2(anchor.X == 1f ? -x : x, anchor.Y == 1f ? -y : y);
        });

        /// <summary>Covers its parent, less the insets, outside any row or column.</summary>
        public T Filling(Insets insets = default) => widget.Sized(-insets.Total.X, -insets.Total.Y).WithRect(rect =>
        {
            rect.IgnoresLayout = true;
            rect.AnchorMin = Vector2.Zero;
            rect.AnchorMax = Vector2.One;
            rect.Offset = insets.Near - (insets.Total * rect.Pivot);
        });

        /// <summary>A band of that height along the top, middle or bottom of its parent; see <c>At</c> for <paramref name="y"/>.</summary>
        public T Across(Vector2 anchor, float height, float sideInset = 0f, float y = 0f) =>
            widget.At(anchor with { X = 0.5f }, 0f, y).Sized(-2f * sideInset, height).WithRect(rect =>
            {
                rect.AnchorMin = anchor with { X = 0f };
                rect.AnchorMax = anchor with { X = 1f };
            });

        public T Sized(float width, float height) => widget.Wide(width).Tall(height);

        public T Sized(float side) => widget.Sized(side, side);

        public T Wide(float width) => widget.WithRect(rect => (rect.Size, rect.FitsWidth) = (rect.Size with { X = width }, false));

        public T Tall(float height) => widget.WithRect(rect => (rect.Size, rect.FitsHeight) = (rect.Size with { Y = height }, false));

        /// <summary>As large as its text or its laid-out children, and no smaller than any size that it was given before.</summary>
        public T Hugging(bool width = true, bool height = true) =>
            widget.WithRect(rect => (rect.FitsWidth, rect.FitsHeight) = (width, height));

        /// <summary>Takes the spare length of the row or column that it is in.</summary>
        public T Growing(float weight = 1f) => widget.WithRect(rect => rect.Grow = weight);

        /// <summary>The point that it turns and scales about, and that lies on its anchor.</summary>
        public T Pivoted(Vector2 pivot) => widget.WithRect(rect => rect.Pivot = pivot);

        /// <summary>Lays its children out from left to right, each at its own height.</summary>
        public T AsRow(float spacing = Theme.Gap, Insets padding = default) =>
            widget.AsStack(Axis.Horizontal, spacing, padding).Aligned(Anchor.Left);

        /// <summary>Lays its children out from the top down, each as wide as the column.</summary>
        public T AsColumn(float spacing = Theme.Gap, Insets padding = default) =>
            widget.AsStack(Axis.Vertical, spacing, padding).Stretching();

        /// <summary>Lays its children out in cells; with no number of columns, in as many as fit.</summary>
        public T AsGrid(float cellWidth, float cellHeight, int columns = 0, float spacing = Theme.Gap) => widget.With<T, GridLayout>(
            grid => (grid.CellSize, grid.Columns, grid.Spacing) = (new Vector2(cellWidth, cellHeight), columns, spacing));

        /// <summary>Whether the children of this row take its whole height, or those of this column its whole width.</summary>
        public T Stretching(bool stretches = true) => widget.With<T, StackLayout>(stack => stack.StretchesAcross = stretches);

        public T Padded(Insets padding)
        {
            widget.Require<Layout>().Padding = padding;
            return widget;
        }

        /// <summary>Where a label's text, or the children of a row, column or grid, gather.</summary>
        public T Aligned(Vector2 anchor)
        {
            widget.Get<Layout>()?.Alignment = anchor;
            widget.Get<Label>()?.Alignment = anchor;
            return widget;
        }

        public T Tinted(Colour colour)
        {
            widget.Require<UiVisual>().Colour = colour;
            return widget;
        }

        /// <summary>Gives text or an icon the shadow that it needs directly on the scene.</summary>
        public T Shadowed()
        {
            widget.Require<UiVisual>().Shadow = Theme.Shadow;
            return widget;
        }

        public T Bordered(Colour colour, float width = 2f) => widget.With<T, Picture>(box => box.Border = new Rim(width, colour));

        /// <summary>Whether pointers hit it. Something with nothing to draw is given an invisible picture to be hit by.</summary>
        public T Blocking(bool blocks = true)
        {
            (widget.Get<UiVisual>() ?? widget.Object.Add<Picture>().Tinted(default)).BlocksPointer = blocks;
            return widget;
        }

        public T Named(string name)
        {
            widget.Object.Name = name;
            return widget;
        }

        /// <summary>Inactive until code shows it.</summary>
        public T Hidden()
        {
            widget.Object.SetActive(false);
            return widget;
        }

        private T AsStack(Axis direction, float spacing, Insets padding) =>
            widget.With<T, StackLayout>(stack => (stack.Direction, stack.Spacing, stack.Padding) = (direction, spacing, padding));

        private T WithRect(Action<UiRect> change) => widget.With(change);
    }

    private static T With<T, TPart>(this T widget, Action<TPart> change)
        where T : SceneComponent
        where TPart : SceneComponent, new()
    {
        change(widget.Get<TPart>() ?? widget.Object.Add<TPart>());
        return widget;
    }
}
