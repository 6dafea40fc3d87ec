namespace Norvik.World.Tiles;

/// <summary>Turns the <see cref="RandomizedTileObject"/> beside it from its built pose, by an angle that follows from its id.</summary>
public class RandomLocalRotation : SceneComponent
{
    public Vector3 localAxis = Vector3.Up;
    public float maxAngle = 360;

    private Quaternion unturned;

    public void ApplyRandomRotation(string id) =>
        Transform.LocalRotation = unturned * Quaternion.About(localAxis, RandomTools.RangeDeterministic(id, 0, maxAngle));

    protected override void OnCreate()
    {
        unturned = Transform.LocalRotation;
        Require<RandomizedTileObject>().onInit = placed => ApplyRandomRotation(placed.id);
    }
}
