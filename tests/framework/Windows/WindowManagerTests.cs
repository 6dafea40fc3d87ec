/*
 * Covers the life of windows under WindowManager: opening, stacking, reuse, refusal, animation and
 * timed closing. Start registers the Manager template and the test's own window templates, and the
 * manager is then reached through Windows. Plain builds Spy windows that write each hook call into
 * the shared calls list, so the order of events can be compared as text. Nothing may touch Windows
 * before a host has started.
 */
using Norvik.Content.Screens;
using Ventra.Assets;
using Ventra.Hosting;
using Ventra.UI;

namespace Norvik.Tests.Framework.Windows;

public class WindowManagerTests
{
    /// <summary>
    /// The manager's two fields must be filled in here: root holds the windows, and nonClickBG is
    /// the layer that Blocked looks at.
    /// </summary>
    private static readonly Template Manager = new("Manager", root =>
    {
        var canvas = root.Add<UiRoot>();
        var manager = root.Add<WindowManager>();
        manager.root = canvas.Group().Filling().Transform;
        manager.nonClickBG = canvas.Group().Filling().Blocking().Transform;
    });

    private readonly List<string> calls = [];

    /// <summary>
    /// Looked up on each use and not stored, so it follows the manager of the current host.
    /// </summary>
    private static WindowManager Windows => WindowManager.Instance;

    private static bool Blocked => Windows.nonClickBG.Object.IsActive;

    [Fact]
    public void Hooks_run_in_order_and_closing_ends_the_subscriptions()
    {
        using var host = Start(Plain<Spy>("Hud"), Plain<Spy>("Bag"));
        // An open window is needed below the bag, or there would be none to receive "bottom" and
        // later "top".
        Windows.Show<Spy>("Hud");
        Windows.WaitWindow<Spy>(_ => calls.Add("announced"));
        // Drops what the opening of the first window logged, so the list compared below begins
        // with the bag.
        calls.Clear();

        var bag = Windows.Show<Spy>("Bag", _ => calls.Add("shown"))!;
        bag.onClose.Add(() => calls.Add("onClose"));
        bag.onCloseAction = () => calls.Add("action");
        bag.connections.Add(() => calls.Add("disconnected"));
        bag.Close();
        // The second call must do nothing; every closing entry appears once in the expected list.
        bag.Close();

        // The new window is opened and made top before the old one hears of it, and only then do
        // the callbacks run. On closing, subscriptions end after OnClosed, and the window below
        // becomes top last.
        Assert.Equal(
            ["Bag opened", "Bag top", "Hud bottom", "shown", "announced", "onClose", "action", "Bag closed", "disconnected", "Hud top"],
            calls);
        Assert.False(bag.Object.IsActive || bag.active || Blocked);
    }

    [Fact]
    public void Windows_stack_by_order_then_by_age_and_a_shy_one_shows_only_on_top()
    {
        using var host = Start(Plain<Spy>("High", window => window.orderBy = 5), Plain<Spy>("A"), Plain<Spy>("B"),
            Plain<Spy>("Shy", window => window.needHideThenWindowIsNotTop = true));
        // "High" opens first yet stays in front because of its orderBy; the others share the
        // default order and follow by age.
        foreach (string name in new[] { "High", "B", "A", "Shy" })
            Windows.Show<Spy>(name);

        // Children run from back to front, so the last one, "High", is the top window.
        Assert.Equal(["B", "A", "Shy", "High"], Windows.root.Children.Select(child => child.Object.Name));
        var shy = Windows.GetOpenedWindow<Spy>("Shy")!;
        Assert.False(shy.Object.IsActive);

        // Closes "High", which leaves "Shy" on top and therefore visible again.
        Windows.CloseTop();
        Assert.True(shy.Object.IsActive && Windows.IsTopWindow(shy));
        // Of the three windows left, the typed form closes "B", the oldest and lowest, while "Shy"
        // is in front.
        Windows.CloseTop<Spy>();
        Assert.Null(Windows.GetOpenedWindow<Spy>("B"));

        // Closing one window now closes another, so CloseAll has to cope with its set of windows
        // changing as it works.
        shy.onCloseAction = () => Windows.GetOpenedWindow<Spy>("A")!.Close();
        Windows.CloseAll();
        Assert.False(Windows.IsOpend<WindowBase>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_closed_window_is_reused_if_its_template_allows_but_never_for_its_base_class(bool reusable)
    {
        // An OnlyOnce is also a Spy and its template is registered first, so a loose type match
        // would hand out the wrong window.
        using var host = Start(Plain<OnlyOnce>("Derived"), Plain<Spy>("Base", window => window.isReusableView = reusable));
        Windows.Show<OnlyOnce>()!.Close();

        var first = Windows.Show<Spy>()!;
        first.Close();
        // A window that is not reusable is destroyed, and the frame lets that take effect before
        // Exists is asked.
        host.Step();

        Assert.IsType<Spy>(first);
        Assert.Equal(reusable, first.Exists());
        Assert.Equal(reusable, Windows.Show<Spy>() == first);
    }

    [Fact]
    public void A_missing_window_is_an_error_and_a_refused_one_is_not()
    {
        using var host = Start(Plain<OnlyOnce>("Once"));

        Assert.NotNull(Windows.Show<OnlyOnce>());
        // Refused by canShow, as the first is still open; this gives null and logs nothing.
        Assert.Null(Windows.Show<OnlyOnce>());
        Assert.Null(Windows.Show<MessageScreen>());
        // The first OnlyOnce is still open here too, but the unknown name is reported as an error
        // and not treated as a refusal.
        Assert.Null(Windows.Show<OnlyOnce>("Other"));

        Assert.Equal(["Window MessageScreen not found", "Window by type: OnlyOnce, with name: Other not found"], host.TakeErrors());
    }

    [Fact]
    public void The_scene_s_manager_is_found_though_inactive_and_a_second_one_removes_itself()
    {
        using var host = Start();
        var holder = new SceneObject("Holder");
        // With the holder off, the new manager does not wake; it is switched off itself before the
        // holder goes on, so it has never been active when it is looked for.
        holder.SetActive(false);
        var placed = Manager.Instantiate(holder.Transform);
        placed.SetActive(false);
        holder.SetActive(true);
        // No template is registered for this window, so Show can only find it among the children
        // of the placed manager's root.
        var window = placed.Require<WindowManager>().root.Object.AddChild("Placed").Add<WindowBase>();

        Assert.Same(window, Windows.Show<WindowBase>());
        // Waking a second manager must not replace the first; it destroys itself within a frame.
        var second = Manager.Instantiate();
        host.Step();

        Assert.False(second.Exists());
        Assert.Same(placed, Windows.Object);
    }

    [Fact]
    public void An_animated_window_blocks_clicks_while_it_moves_and_ends_in_place_despite_a_resize()
    {
        using var host = Start(new Template("Dialog", root =>
        {
            var dialog = root.Add<AnimatedWindowBase>();
            var frame = new WindowFrame(dialog, "Dialog", Icons.Close, 400, 300);
            dialog.closeButton = frame.Close;
            dialog.animator.animateObjects.Add(new(frame.Panel.Transform));
            // The panel starts 80 below its place and rises into it.
            dialog.animator.defaultSettings.displacement = new(0, -80, 0);
        }));
        var window = Windows.Show<AnimatedWindowBase>()!;
        var panel = window.animator.animateObjects[0].transform;
        // Two frames in, the animation is under way: the window is partly transparent, and the
        // panel is smaller than full size and below the middle.
        host.Step(2);
        Assert.InRange(window.animator.canvasGroup!.Alpha, 0.01f, 0.9f);
        Assert.True(panel.LocalScale.X < 1 && panel.Position.Y < 360);
        // A tap on the close button during the opening must have no effect.
        host.Tap(window.closeButton!.Rect.ScreenBounds.Centre);
        Assert.True(window.active);

        // Resizing in mid-flight moves the centre to 1280, 540. The panel must end there and not
        // at the place worked out for the old size.
        Display.Size = new(2560, 1080);
        host.Run(0.3f);
        Assert.Equal((Vector3.One, new Vector3(1280, 540, 0), 1f), (panel.LocalScale, panel.Position, window.animator.canvasGroup.Alpha));

        host.Tap(window.closeButton.Rect.ScreenBounds.Centre);
        // A closing window stops being active at once, but stays visible and keeps clicks blocked
        // until its animation is over.
        Assert.True(!window.active && window.Object.IsActive && Blocked);
        host.Run(0.3f);
        Assert.False(window.Object.IsActive || Blocked);
        // The scale is back to full size, ready for the window to be shown again.
        Assert.Equal(Vector3.One, panel.LocalScale);
    }

    [Fact]
    public void Overlapping_toasts_each_close_on_time_while_the_game_is_paused()
    {
        using var host = Start(new Template("Toast", root => root.Add(new MessageScreen { messageText = root.AsWidget().Text() })));
        // Game time stands still from here on, so the toasts can close only if they count unscaled
        // time.
        Clock.Scale = 0;

        var first = Windows.Show<MessageScreen>()!;
        Assert.Equal(2.2f, first.Show("No Fuel!"));
        host.Run(1);
        var second = Windows.Show<MessageScreen>()!;
        second.Show("Worm!!!");
        // At 2.3 seconds the first toast is past its 2.2, while the second, opened at 1, has had
        // only 1.3. One more second brings it to 2.3 and it must be gone.
        host.Run(1.3f);

        Assert.Equal((false, true), (first.Object.IsActive, second.active));
        host.Run(1);
        Assert.False(second.Object.IsActive || Blocked);
    }

    private static HeadlessHost Start(params Template[] windows) =>
        HeadlessHost.Start(() => AssetRegistry.AddTemplates("", [Manager, .. windows]));

    /// <summary>
    /// Uses the test's own calls list, so all windows of one test write to the same log. The
    /// adjustment runs once the window is on its root, so it can change any of its settings.
    /// </summary>
    private Template Plain<T>(string name, Action<T>? adjust = null)
        where T : Spy, new() => new(name, root =>
    {
        var window = root.Add(new T { Calls = calls });
        adjust?.Invoke(window);
    });

    /// <summary>
    /// Logs under the object's name and not its type, which tells several windows of this class
    /// apart.
    /// </summary>
    private class Spy : WindowBase
    {
        public List<string> Calls { get; init; } = [];

        public override void OnOpened() => Calls.Add($"{Object.Name} opened");

        public override void OnClosed() => Calls.Add($"{Object.Name} closed");

        public override void OnTop() => Calls.Add($"{Object.Name} top");

        public override void OnBottom() => Calls.Add($"{Object.Name} bottom");
    }

    private sealed class OnlyOnce : Spy
    {
        /// <summary>
        /// Refuses a second window only while one is open; after closing it may be shown again.
        /// </summary>
        public override bool canShow => !Windows.IsOpend<OnlyOnce>();
    }
}
