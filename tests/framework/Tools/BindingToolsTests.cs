/*
 * Tests helpers that tie widgets to actions and reactive values, together with small tools for
 * text, movement, cameras and sprites. The binding tests attach several listeners, remove some of
 * them and compare a record of the calls with the expected one. Tests that need scene objects
 * start a host first.
 */
using Ventra.Rendering;
using Ventra.UI;

namespace Norvik.Tests.Framework.Tools;

public class BindingToolsTests
{
    [Fact]
    public void A_click_binding_replaces_the_others_unless_told_not_to_and_a_token_removes_only_its_own()
    {
        using var host = HeadlessHost.Start();
        var button = new SceneObject("Button").Add<Button>();
        string calls = "";
        // The second OnClick removes a, the third keeps b, and Subscribe only adds. Once the token
        // has removed d, the calls left are b, c and e.
        button.OnClick(() => calls += "a");
        button.OnClick(() => calls += "b");
        button.OnClick(() => calls += "c", clearOther: false);
        var token = button.Subscribe(() => calls += "d");
        button.Subscribe(() => calls += "e");

        token!.Dispose();
        button.Clicked.Invoke();

        Assert.Equal("bce", calls);
        // A missing button gives a null token and no exception.
        Assert.Null(((Button?)null).Subscribe(() => { }));
    }

    [Fact]
    public void Widgets_follow_a_value_until_their_tokens_are_disposed()
    {
        using var host = HeadlessHost.Start();
        var (label, slider) = (new SceneObject("Label").Add<Label>(), new SceneObject("Slider").Add<Slider>());
        var health = new Reactive<int>(3);
        List<(float Next, float Shown)> moves = [];
        // Gathers the three bindings so that one call can end them all. The slider's callback runs
        // before the slider moves, which is why moves pairs each new value with the position
        // before it.
        var connections = new Connections()
            + label.SetTextReactive(health, value => $"{value} hp")
            + label.SetActive(health.Func(value => value < 10))
            + slider.SetReactiveValue(health, 10, next => moves.Add((next, slider.Value)));

        // The label shows the raw 12, the condition turns false and hides it, and the slider stops
        // at its maximum of 10.
        health.Value = 12;
        connections.DisconnectAll();
        // Comes after the bindings have ended, so no widget shows it.
        health.Value = 1;

        Assert.Equal(("12 hp", false, 10f), (label.Text, label.Object.IsActive, slider.Value));
        Assert.Equal([(3, 0), (12, 3)], moves);
    }

    [Fact]
    public void Trigger_listeners_of_one_kind_share_an_entry_and_are_cleared_by_kind()
    {
        using var host = HeadlessHost.Start();
        var relay = new SceneObject("Relay").Add<PointerRelay>();
        string calls = "";
        relay.AddEvent(PointerEventKind.Click, _ => calls += "a");
        relay.AddEvent(PointerEventKind.Click, _ => calls += "b");
        relay.AddEvent(PointerEventKind.Press, _ => calls += "p");

        // Takes away the listeners but leaves the entry, so two entries remain: one shared by both
        // clicks and an empty one for presses.
        relay.ClearEvents(PointerEventKind.Press);
        relay.OnPress(new());
        relay.OnClick(new());

        Assert.Equal(("ab", 2), (calls, relay.Entries.Count));
    }

    /// <summary>
    /// Fractions are cut off and not rounded, as 59.99 shows. 3661 is one hour, one minute and one
    /// second, and hours may exceed two digits.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00")]
    [InlineData(59.99f, "00:59")]
    [InlineData(3599, "59:59")]
    [InlineData(3661, "01:01:01")]
    [InlineData(360000, "100:00:00")]
    public void Timers_show_hours_only_when_there_are_any(float seconds, string expected) =>
        Assert.Equal(expected, seconds.ToTimerFormat());

    /// <summary>
    /// The target lies 4 away from the start: a step of 9 stops there, and a negative step leads
    /// away from it.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(9, 4)]
    [InlineData(-5, -5)]
    public void A_step_towards_a_target_never_passes_it(float step, float expectedX)
    {
        using var host = HeadlessHost.Start();
        var mover = new SceneObject("Mover").Transform;

        mover.MoveTo(new(4, 0, 0), step);

        Assert.Equal(new(expectedX, 0, 0), mover.Position);
    }

    /// <summary>
    /// From -10 the plane lies ahead and is hit at 0, while a given distance of 3 leads to -7. From
    /// 10 it lies behind, and both calls land one unit ahead, at 11.
    /// </summary>
    [Theory]
    [InlineData(-10, 0, -7)]
    [InlineData(10, 11, 11)]
    public void A_screen_point_lands_on_zero_depth_only_when_that_lies_ahead(float cameraZ, float onPlane, float threeAhead)
    {
        using var host = HeadlessHost.Start();
        var camera = new SceneObject("Camera").Add<Camera>();
        camera.Transform.Move(0, 0, cameraZ);

        Assert.Equal(onPlane, camera.ScreenToWorldPointPerspective(new(640, 360)).Z);
        Assert.Equal(threeAhead, camera.ScreenToWorldPointPerspective(new(640, 360), 3).Z);
    }

    [Fact]
    public void A_replaced_sprite_covers_the_same_area()
    {
        using var host = HeadlessHost.Start();
        var view = new SceneObject("Sign").Add(new SpriteView { Sprite = new(new Texture(8, 8)) { PixelsPerUnit = 4 } });

        view.SetSprite(new(new Texture(4, 32)) { PixelsPerUnit = 8 });

        // The old sprite measures 8 / 4 = 2 units each way, the new one 4 / 8 = 0.5 by 32 / 8 = 4.
        // Covering the same area takes a scale of 2 / 0.5 = 4 across and 2 / 4 = 0.5 upwards.
        Assert.Equal(new(4, 0.5f, 0), view.Transform.LocalScale);
    }
}
