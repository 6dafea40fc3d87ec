/*
 * Queues pointer, wheel and key input and steps a headless host so that the widgets under test
 * react to it. Nothing queued takes effect before a step, which lets a test put several events
 * into one frame. Handlers count clicks or note events in local lists, and the assertions compare
 * those with the widget's state. Positions are screen pixels in a window of 1280 by 720, where
 * widgets without an anchor sit in the middle.
 */
using Norvik.Content.Screens;
using Ventra.Input;
using Ventra.UI;
using static Norvik.Tests.Platform.UI.LayoutTests;

namespace Norvik.Tests.Platform.UI;

public class PointerTests
{
    private static readonly Vector2 Middle = new(640, 360);

    [Fact]
    public void A_click_within_one_frame_counts_unless_it_slides_off_or_the_button_is_disabled_or_covered()
    {
        using var host = HeadlessHost.Start();
        var root = NewRoot();
        var group = root.Group().Add<FadeGroup>();
        var clicks = 0;
        group.Button("Go").Clicked.Add(() => clicks++);

        // Press and release wait in the queue together, so a check of the button's state once per
        // frame would miss this click.
        InputQueue.Pointer(PointerPhase.Pressed, Middle);
        InputQueue.Pointer(PointerPhase.Released, Middle);
        host.Step();
        Assert.Equal(1, clicks);

        // Three attempts that must not count: a release far from the button, a tap while the group
        // is disabled and a tap on the scrim above it.
        host.Drag(Middle, Vector2.One);
        group.Interactable = false;
        host.Tap(Middle);
        group.Interactable = true;
        var cover = root.Scrim();
        host.Tap(Middle);
        Assert.Equal(1, clicks);

        // The scrim stays in place but lets the pointer through, so the button beneath is clicked
        // again.
        cover.Add<FadeGroup>().BlocksPointer = false;
        host.Tap(Middle);
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void One_finger_drags_a_slider_while_another_clicks_a_button()
    {
        using var host = HeadlessHost.Start();
        var root = NewRoot();
        var slider = root.Slider().Wide(222);
        var toggle = root.CheckBox("Sound").At(Anchor.BottomLeft);

        // Pointer 0 stays down on the slider while pointer 1 presses and releases on the check
        // box.
        InputQueue.Pointer(PointerPhase.Pressed, Middle, id: 0);
        host.Drag(new(10, 10), new(12, 10), pointer: 1);
        InputQueue.Pointer(PointerPhase.Moved, Middle + new Vector2(50, 200), id: 0);
        host.Step();

        Assert.True(toggle.IsOn);
        // Moving 50 right of the centre adds a quarter, so 200 of the 222 units are travel. The
        // 200 upwards leave the slider's area without ending its drag.
        Assert.Equal(0.75f, slider.Value, 0.001f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_drag_broken_off_by_lost_focus_or_by_hiding_ends_where_it_began(bool losesFocus)
    {
        using var host = HeadlessHost.Start();
        var relay = NewRoot().Group().Sized(300).Blocking().Add<PointerRelay>();
        List<(PointerEventKind, Vector2)> seen = [];
        // Click is noted too, so that the final list proves none was raised.
        foreach (var kind in new[] { PointerEventKind.Release, PointerEventKind.Click, PointerEventKind.DragEnd })
        {
            relay.Entries.Add(new() { Kind = kind });
            relay.Entries[^1].Raised.Add(pointer => seen.Add((kind, pointer.Position)));
        }

        InputQueue.Pointer(PointerPhase.Pressed, Middle);
        InputQueue.Pointer(PointerPhase.Moved, Middle + new Vector2(50, 0));
        host.Step();
        if (losesFocus)
            InputQueue.FocusLost();
        else
            relay.Hidden();
        host.Step();
        // The button comes up only after the drag was broken off, and this late release must raise
        // nothing more.
        InputQueue.Pointer(PointerPhase.Released, Middle);
        host.Step();

        // Both events carry the position of the press, not the one 50 further right where the
        // pointer was last, so a handler can put things back.
        Assert.Equal([(PointerEventKind.Release, Middle), (PointerEventKind.DragEnd, Middle)], seen);
    }

    [Fact]
    public void A_list_scrolls_by_drag_and_wheel_within_its_ends_and_its_hidden_rows_cannot_be_hit()
    {
        using var host = HeadlessHost.Start();
        // Six rows of 100 in a view of 200 leave 400 to scroll. Progress is 1 at the top, so a
        // drag of 80 leads to about 1 - 80 / 400 = 0.8.
        var scroll = NewRoot().Scroll().Sized(200);
        var clicks = 0;
        var rows = Enumerable.Range(0, 6).Select(_ => scroll.Content.AsColumn(0).Button("Row").Tall(100)).ToList();
        rows.ForEach(row => row.Clicked.Add(() => clicks++));
        host.Step();
        Assert.False(UiHits.CanReach(rows[2].Rect));

        host.Drag(Middle, Middle + new Vector2(0, 80));
        // The drag begins and ends over the rows, yet must not count as a click on one.
        Assert.Equal((0, PressState.Hovered), (clicks, rows[0].State));
        Assert.InRange(scroll.Progress.Y, 0.75f, 0.8f);

        // Far more than the content allows, so progress must stop at exactly 0.
        InputQueue.Wheel(new(0, -100));
        host.Step();
        Assert.Equal(0, scroll.Progress.Y);
        Assert.True(UiHits.CanReach(rows[^1].Rect));

        // The one row left is shorter than the view, which was scrolled to the far end and must
        // come back to show it.
        rows.Skip(1).ToList().ForEach(row => row.Hidden());
        host.Step();
        Assert.True(UiHits.CanReach(rows[0].Rect));
    }

    [Fact]
    public void A_key_works_only_the_uncovered_button_so_it_can_open_a_window_and_close_it()
    {
        using var host = HeadlessHost.Start();
        var root = NewRoot();
        var open = root.Button("Open").WithKey(Key.Tab);
        var window = root.Scrim().Hidden();
        var close = window.Button("Close").At(Anchor.Top).WithKey(Key.Tab);
        open.Clicked.Add(() => window.Object.SetActive(true));
        close.Clicked.Add(() => window.Hidden());

        InputQueue.Key(Key.Tab, down: true);
        // The key is held for several frames after the window opens. The close button has the same
        // key and must ignore this press, or the window would shut again, while the covered button
        // stays pressed until the key comes up.
        host.Step(3);
        Assert.Equal((true, PressState.Pressed), (window.Object.IsActive, open.State));

        InputQueue.Key(Key.Tab, down: false);
        host.Step();
        host.Press(Key.Tab);
        Assert.Equal((false, PressState.Resting), (window.Object.IsActive, open.State));
    }

    [Fact]
    public void Exactly_one_tab_of_a_set_stays_on()
    {
        using var host = HeadlessHost.Start();
        var row = NewRoot().Row();
        var set = row.Add<ToggleSet>();
        var (first, second) = (row.Tab("One", set), row.Tab("Two", set));
        // Set before the handlers are added, so this change is missing from the list.
        first.IsOn = true;
        List<string> changes = [];
        first.Changed.Add(on => changes.Add($"first {on}"));
        second.Changed.Add(on => changes.Add($"second {on}"));
        host.Step();

        host.Tap(second.Rect.ScreenBounds.Centre);
        // Tapping the tab that is already on must neither turn it off nor raise another change.
        host.Tap(second.Rect.ScreenBounds.Centre);

        Assert.Equal(["first False", "second True"], changes);
    }

    [Fact]
    public void A_dropdown_at_the_bottom_opens_upwards_and_closes_on_a_choice_or_a_click_elsewhere()
    {
        using var host = HeadlessHost.Start();
        var dropdown = NewRoot().Dropdown("Low", "High").At(Anchor.BottomLeft);
        host.Tap(new(50, 20));
        // A tap away from the open list closes it and leaves the choice alone.
        host.Tap(Middle);
        Assert.Equal((false, "Low"), (dropdown.IsOpen, dropdown.Caption!.Text));

        host.Tap(new(50, 20));
        // Just above the control lies the bottom entry of the list, which is the last one, "High".
        host.Tap(new(50, Theme.ControlHeight + 20));
        Assert.Equal((false, "High"), (dropdown.IsOpen, dropdown.Caption.Text));
    }
}
