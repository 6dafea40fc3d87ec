namespace Ventra.UI;

/// <summary>Shows one of several texts; a click opens the list of them all, over every other part of the UI.</summary>
public sealed class Dropdown : Pressable, IClickHandler
{
    private const int ListOrder = 1000;

    private UiRoot? openList;

    public List<string> Options { get; } = [];

    /// <summary>Raised with the new index whenever it changes, by a click or from code.</summary>
    public Signal<int> Changed { get; } = new();

    /// <summary>Shows the selected option.</summary>
    public Label? Caption { get; set; }

    /// <summary>Fills the open list, an empty rectangle as wide as the dropdown, and returns a button for each option in order.</summary>
    public Func<UiRect, IReadOnlyList<Button>>? BuildList { get; set; }

    /// <summary>Outside the options, nothing is selected.</summary>
    public int SelectedIndex
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Changed.Invoke(value);
            }
        }
    }

    public bool IsOpen => openList is not null;

    public void OnClick(UiPointer pointer)
    {
        if (IsUsable && !IsOpen)
        {
            Open();
        }
    }

    protected override void OnAfterFrame() => Caption?.Text = (uint)SelectedIndex < Options.Count ? Options[SelectedIndex] : "";

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    private void Open()
    {
        openList = new SceneObject("Dropdown list").Add<UiRoot>();
        openList.Order = ListOrder;
        var cover = openList.Object.Add<Picture>();
        cover.Colour = default;
        cover.BlocksPointer = true;
        var dismiss = openList.Object.Add<Button>();
        dismiss.Look = PressLook.Unchanging;
        dismiss.Clicked.Add(Close);

        var list = new SceneObject("Options", openList.Transform).Add<UiRect>();
        var buttons = BuildList?.Invoke(list) ?? [];
        for (var index = 0; index < buttons.Count; index++)
        {
            var option = index;
            buttons[index].Clicked.Add(Close);
            buttons[index].Clicked.Add(() => SelectedIndex = option);
        }

        PlaceBeside(list, openList);
    }

    private void PlaceBeside(UiRect list, UiRoot root)
    {
        var own = Rect.ScreenBounds;
        list.Size = list.Size with { X = own.Size.X / root.ScaleFactor };
        UiLayout.Update();
        var fitsBelow = list.ScreenBounds.Size.Y <= own.Min.Y;
        list.Pivot = new Vector2(0.5f, fitsBelow ? 1f : 0f);
        list.Offset = root.Rect.ToLocal(new Vector2(own.Centre.X, fitsBelow ? own.Min.Y : own.Max.Y));
    }

    private void Close()
    {
        openList?.Object.Destroy();
        openList = null;
    }
}
