using Ferrow.Audio;
using Ventra.Animation;
using Ventra.Cameras;
using Ventra.Effects;
using Ventra.Physics;
using Ventra.Rendering;

namespace Norvik.World.Worm;

public class WormView : SceneComponent
{
    private const string ShowName = "Show";
    private const float UsualClipLength = 2.5f;
    private const int Directions = 12;
    private const float SightRadius = 0.8f;

    public Animator wormAnimator = null!;

    /// <summary>Below the animator's object, which is turned so that this has a clear view.</summary>
    public Viewpoint wormCamera = null!;

    /// <summary>Thrown up as the ground breaks.</summary>
    public List<ParticleEffect> eruptionEffects = [];

    /// <returns>The length of the eruption in seconds.</returns>
    public float Show()
    {
        FaceClearView();
        wormAnimator.SetTrigger(ShowName);
        ServiceLocator.Require<AudioService>().Play("WormRoar", Transform.Position);
        foreach (var effect in eruptionEffects)
            effect.Burst(Transform.Position, Vector3.Up);
        return GetAnimationClipLength(ShowName);
    }

    /// <summary>The worm withdraws by itself after its eruption, so this takes no time.</summary>
    public float Hide() => 0;

    public float GetAnimationClipLength(string name) => wormAnimator.Controller?.FindClip(name)?.Length ?? UsualClipLength;

    // Its own camera shows it best with the sun behind the lens; otherwise it roars at the player.
    private void FaceClearView()
    {
        var facing = wormCamera.Priority <= 0 && Camera.Main is { } view
            ? view.Transform.Position - Transform.Position
            : Atmosphere.Current.ToSun;
        var chest = Transform.Position + Vector3.Up * 2;
        for (int i = 0; i <= Directions; i++)
        {
            wormAnimator.Transform.Rotation = Quaternion.FromYaw(facing.Yaw + i * 360f / Directions);
            var sight = wormCamera.Transform.Position - chest;
            if (!Probe.Sphere(chest, SightRadius, sight.Normalized, out _, sight.Length(), GameLayers.Solid, Triggers.Ignore))
                return;
        }
    }
}
