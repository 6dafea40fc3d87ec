using Ferrow.Audio;
using Ventra.Effects;
using Ventra.Rendering;

namespace Norvik.World.Enemies;

/// <summary>Makes each blow on the enemy beside it seen and heard: a flash, a spray and a thud.</summary>
public class Wounds : ConnectableBehaviour
{
    private const float FlashSeconds = 0.3f;

    public MeshView view = null!;

    /// <summary>Where the spray starts.</summary>
    public Transform chest = null!;

    public ParticleEffect spray = null!;
    public Colour flash = Colour.Red;
    public string sound = "";

    protected override void OnCreate() => connections += Require<EnemyBase>().Wounded.Subscribe(Show);

    private void Show()
    {
        spray.Burst(chest.Position, Vector3.Up);
        ServiceLocator.Require<AudioService>().Play(sound, chest.Position);
        Tween.KillAll(view);
        Tween.Run(FlashSeconds, share => view.Tint = Colour.Lerp(flash, Colour.White, share)).Eased(Ease.InQuad).For(view);
    }
}
