/*
 * Checks which of three grab points, one apart along x, a ledge gives for a point on its face.
 */
using Norvik.Character;

namespace Norvik.Tests.Game.Character.Climbing;

public class LedgeTests
{
    [Theory]
    [InlineData(0.5f, false, 0)]
    [InlineData(1.2f, true, 1)]
    [InlineData(1.3f, true, null)]
    [InlineData(1.3f, false, 1)]
    [InlineData(9f, true, 2)]
    public void A_hit_on_the_face_snaps_only_to_a_near_grab_point_or_to_an_end(float x, bool withNormal, int? expected)
    {
        using var host = HeadlessHost.Start();
        var edge = new SceneObject("Edge");
        var ledge = edge.Add(
            new Ledge { grabPoints = [.. Enumerable.Range(0, 3).Select(i => edge.AddChild("Point", new(i, 0, 0)).Transform)] });
        ledge.grabPoints[2].Object.Tag = Ledge.LimitTag;

        var point = ledge.GetClosestPoint(new(x, 0, 0), withNormal ? Vector3.Forward : default);

        Assert.Same(expected is { } index ? ledge.grabPoints[index] : null, point);
    }
}
