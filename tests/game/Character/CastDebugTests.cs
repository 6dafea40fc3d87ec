/*
 * Checks how long debug labels stay listed, by running a headless host for measured stretches and
 * reading DebugShapes.Texts after each.
 */
using Norvik.Character;
using Norvik.Tools.Driving;

namespace Norvik.Tests.Game.Character;

public class CastDebugTests
{
    [Fact]
    public void A_mark_is_drawn_for_its_duration_and_nothing_is_recorded_while_drawing_is_off()
    {
        using var host = HeadlessHost.Start();
        var debug = new SceneObject("Figure").Add<CastDebug>();
        // Its duration of 9 outlasts the test, so a label recorded while drawing is off would show
        // up in the first list.
        debug.DrawLabel("unseen", default, Colour.Red, 9);
        DebugShapes.Enabled = true;
        debug.DrawLabel("brief", default, Colour.Red);
        debug.DrawLabel("lasting", default, Colour.Red, 1);

        host.Step();
        Assert.Equal(["brief", "lasting"], DebugShapes.Texts.Select(text => text.Text));
        host.Run(0.9f);
        Assert.Equal(["lasting"], DebugShapes.Texts.Select(text => text.Text));
        host.Run(0.2f);
        Assert.Empty(DebugShapes.Texts);
    }
}
