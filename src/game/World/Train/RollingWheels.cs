/*
 * Converts the distance slid in a frame, divided by the radius, from radians to degrees and
 * applies that turn to every wheelset.
 */
using Norvik.World.Tiles;

namespace Norvik.World.Train;

/// <summary>Turns the cars' wheels as fast as the ground slides past.</summary>
public class RollingWheels : SceneComponent
{
    public TileGenerator strip = null!;
    public List<Transform> wheelsets = [];
    public float radius = 1;

    protected override void OnFrame()
    {
        if (strip.CurrentSpeed == 0)
            return;

        var turn = Quaternion.About(Vector3.Back, strip.CurrentSpeed * Clock.Delta / radius * Scalar.RadToDeg);
        // Normalizing keeps rounding from building up over many small turns.
        foreach (var wheelset in wheelsets)
            wheelset.LocalRotation = Quaternion.Normalize(wheelset.LocalRotation * turn);
    }
}
