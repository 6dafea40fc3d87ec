namespace Norvik.World.Enemies;

/// <summary>
/// An enemy's place on a tile. The enemy is made when the player comes near, and is free from then on, so each placement of a tile
/// has fresh ones while those of an earlier placement may still ride the train.
/// </summary>
public class EnemyPost : WorldObject
{
    /// <summary>Nearer than <see cref="Straggler.Range"/>, so that an enemy is not removed as soon as it is made.</summary>
    public const float WakingRange = 85;

    /// <summary>Nothing may attack a player who is still looking at the loading screen.</summary>
    private static readonly float EarliestWaking = StaticValues.loadingTime - 0.5f;

    /// <summary>The id chooses among them.</summary>
    public List<Template> kinds = [];

    private bool isWaiting;

    /// <summary>The one that was made last at this placement. It may have been removed since.</summary>
    public EnemyBase? Enemy { get; private set; }

    public override void Init(string id)
    {
        base.Init(id);
        (Enemy, isWaiting) = (null, true);
    }

    protected override void OnFrame()
    {
        bool isNear = Clock.RealTime >= EarliestWaking && Straggler.IsPlayerWithin(WakingRange, Transform);
        if (isNear && isWaiting)
            Wake();
        else if (!isNear && Enemy is { IsDestroyed: true, isDead: false })
            isWaiting = true;
    }

    private void Wake()
    {
        isWaiting = false;
        var kind = kinds[(int)RandomTools.RangeDeterministic(id + "_Kind", 0, kinds.Count) % kinds.Count];
        Enemy = kind.Instantiate(Transform.Parent).Require<EnemyBase>();
        Enemy.Transform.SetPose(Transform.Position, Transform.Rotation);
    }
}
