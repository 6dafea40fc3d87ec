/*
 * Exercises single widgets and scene helpers with simulated input: dragging, cycling buttons,
 * touch bars, the fading of meshes in the line of sight, and the look camera. Each test starts a
 * headless host, builds a small scene, and then alternates queued input or changed positions with
 * stepped frames, because the components react only as frames run. Screen supplies the UI root for
 * the widget tests.
 */
using Norvik.Content.Screens;
using Ventra.Hosting;
using Ventra.Input;
using Ventra.Physics;
using Ventra.Rendering;
using Ventra.UI;

namespace Norvik.Tests.Framework.Windows;

public class WidgetTests
{
    /// <summary>
    /// Only Dropped may report a target; the other three must end the drag without a drop.
    /// </summary>
    public enum DragEnding
    {
        Dropped,
        FocusLost,
        WindowClosed,
        Resized,
    }

    [Theory]
    [InlineData(DragEnding.Dropped)]
    [InlineData(DragEnding.FocusLost)]
    [InlineData(DragEnding.WindowClosed)]
    [InlineData(DragEnding.Resized)]
    public void A_dragged_visual_follows_the_pointer_and_returns_however_the_drag_ends(DragEnding ending)
    {
        using var host = HeadlessHost.Start();
        // The Resized case halves this size and doubles it again, so the final bounds can be
        // compared with home in all four cases.
        Display.Size = new(2560, 1440);
        var screen = Screen();
        var target = screen.Card().Sized(80).At(Anchor.Centre, 300).Blocking();
        var cell = screen.Card().Sized(80).At(Anchor.Centre).Blocking().Add<DragAndDropView>();
        // The visual is added before the text and so is child 0; the check near the end relies on
        // it returning to that place.
        var visual = cell.Card().Filling(10).Rect;
        cell.Text("5");
        (cell.itemView, cell.dragable) = (visual, true);
        List<SceneObject> droppedOn = [];
        cell.onDrop.Subscribe(droppedOn.AddRange);
        // A frame runs before home and destination are measured, so that both come from a laid-out
        // screen.
        host.Step();
        var (home, destination) = (visual.ScreenBounds, target.Rect.ScreenBounds.Centre);

        InputQueue.Pointer(PointerPhase.Pressed, home.Centre);
        InputQueue.Pointer(PointerPhase.Moved, destination);
        host.Step();
        // The visual centres on the pointer and keeps its size while it is dragged.
        Assert.Equal((destination, home.Size), (visual.ScreenBounds.Centre, visual.ScreenBounds.Size));

        // Each size gets a frame of its own; without the step in between, the display would be
        // back to its old size before any frame saw a change.
        if (ending == DragEnding.Resized)
        {
            Display.Size /= 2;
            host.Step();
            Display.Size *= 2;
            host.Step();
        }

        // The window closes with the pointer still down, so the release queued next reaches a cell
        // that is already inactive.
        cell.SetActive(ending != DragEnding.WindowClosed);
        InputQueue.Pointer(ending == DragEnding.FocusLost ? PointerPhase.Cancelled : PointerPhase.Released, destination);
        host.Step();

        Assert.Equal(ending == DragEnding.Dropped, droppedOn.Contains(target.Object));
        Assert.Same(visual.Transform, cell.Transform.Children[0]);
        Assert.Equal(home, visual.ScreenBounds);
    }

    [Fact]
    public void Dragging_a_view_that_may_not_be_dragged_scrolls_instead()
    {
        using var host = HeadlessHost.Start();
        var scroll = Screen().Scroll().Sized(200).At(Anchor.Centre);
        scroll.Content.AsColumn().Group().Tall(1000);
        // This view never has dragable set, so any drop at all is a failure.
        scroll.Add<DragAndDropView>().onDrop.Subscribe(_ => Assert.Fail("Nothing was dragged."));
        host.Step();

        // Content 1000 tall in a view of 200 leaves 800 to scroll. The drag covers 120, or 0.15 of
        // that, which is more than the 0.1 the range leaves at the top.
        host.Drag(new(640, 300), new(640, 420));

        Assert.InRange(scroll.Progress.Y, 0, 0.9f);
    }

    [Fact]
    public void A_multi_button_cycles_and_a_touch_bar_reports_each_movement()
    {
        using var host = HeadlessHost.Start();
        List<string> events = [];
        var screen = Screen();
        var button = screen.Card().Sized(100).At(Anchor.BottomLeft).Blocking().Add<MultiButton>();
        button.buttonName = button.Text();
        button.AddAction("one", () => events.Add("1"));
        button.AddAction("two", () => events.Add("2"));
        var bar = screen.Card().Sized(100).At(Anchor.Centre).Blocking().Add<TouchBar>();
        bar.OnPress.Add(pressed => events.Add($"{pressed}"));
        bar.OnMove.Add(delta => events.Add($"{delta.X} {delta.Y}"));
        host.Step();

        // Set runs the chosen action at once, giving "2". The single tap then wraps from the last
        // action to the first, giving "1" and the label "one".
        button.Set(1);
        host.Tap(new(50));
        // A movement of 20 and -10 spread over two frames is reported as 10 and -5 twice, between
        // the press and the release.
        host.Drag(new(640, 360), new(660, 350), frames: 2);

        Assert.Equal(["2", "1", "True", "10 -5", "10 -5", "False"], events);
        Assert.Equal("one", button.buttonName.Text);
    }

    [Fact]
    public void Only_the_mesh_that_now_stands_between_two_points_is_faded()
    {
        using var host = HeadlessHost.Start();
        var scene = new SceneObject("Scene");
        // Both walls lie on the line from the scene's origin to the end at 9, but only the nearer
        // one may fade.
        var (near, far) = (Wall(2, Colour.Yellow), Wall(5, Colour.Black));
        var end = scene.AddChild("End", new(0, 0, 9)).Transform;
        var fader = scene.Add(new LineFader { cullingMask = LayerSet.All, startPoint = scene.Transform, endPoint = end });

        host.Step(3);
        Assert.Equal((fader.cullingMaterial, Colour.Black), (near.Tint, far.Tint));
        // Clearing the near wall off the line must give back its own colour and fade the far one
        // instead.
        near.Transform.Move(10, 0, 0);
        host.Step(3);
        Assert.Equal((Colour.Yellow, fader.cullingMaterial), (near.Tint, far.Tint));
        far.Transform.Move(10, 0, 0);
        host.Step(3);
        Assert.Equal(Colour.Black, far.Tint);

        // The collider and the mesh view sit on the same object, so a wall found by its collider
        // leads to the mesh to tint.
        MeshView Wall(float z, Colour tint) =>
            scene.AddChild("Wall", new(0, 0, z)).Add(new BlockCollider { Size = Vector3.One }).Object.Add(new MeshView { Tint = tint });
    }

    [Fact]
    public void The_look_camera_turns_with_the_mouse_but_never_tips_over()
    {
        using var host = HeadlessHost.Start();
        var camera = new SceneObject("Camera").Add<LookCamera>().Transform;

        // The sideways 60 has to give a yaw of 30, half a degree per unit. The 5000 upwards is far
        // more than is needed to pass the vertical, yet the camera must stop just short of it.
        InputQueue.Look(new(60, 5000));
        host.Step();

        Assert.InRange(camera.Forward.AngleTo(Vector3.Up), 0.4f, 0.6f);
        Assert.Equal(30, camera.Forward.Yaw, tolerance: 0.1f);
    }

    private static UiRoot Screen() => new SceneObject("Screen").Add<UiRoot>();
}
