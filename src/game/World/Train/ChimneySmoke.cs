using Ventra.Effects;

namespace Norvik.World.Train;

/// <summary>A wisp of smoke while the train stands, and a plume that thickens with the wind of its run.</summary>
public sealed class ChimneySmoke : SceneComponent
{
    private const float IdlePuffsPerSecond = 3, PuffsPerMetre = 1.6f;

    public ParticleEmitter emitter = null!;

    protected override void OnFrame() => emitter.PerSecond = IdlePuffsPerSecond + PuffsPerMetre * Particles.Wind.Length();
}
