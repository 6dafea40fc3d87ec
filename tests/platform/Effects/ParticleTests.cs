/*
 * Throws one shared puff effect in a headless host, first by hand and then through an emitter, and
 * checks the living particles in the static Particles. Wind and the living particles are shared
 * static state, so each test starts its own host before it touches them.
 */
using Ventra.Effects;
using Ventra.Rendering;

namespace Norvik.Tests.Platform.Effects;

public sealed class ParticleTests
{
    private static readonly ParticleEffect Puff = new(new Mesh("None", [], [])) { Lifetime = 1, Spread = 10, Drag = 5 };

    [Fact]
    public void A_burst_flies_the_way_it_is_thrown_drifts_with_the_wind_and_dies()
    {
        using var host = HeadlessHost.Start();
        Particles.Wind = Vector3.Left * 4;

        Puff.Burst(Vector3.Zero, Vector3.Forward);
        host.Run(0.5f);

        Assert.Equal(Puff.Count, Particles.Alive.Length);
        Assert.All(Particles.Alive.ToArray(), particle => Assert.True(particle is { Position: { X: < -1, Z: > 0.2f }, Size: > 0 }));
        // The shared dice must still give the first number of seed 1, so a burst may not draw from
        // it.
        Assert.Equal(new Dice(1).Next(), Dice.Shared.Next());
        host.Run(1);
        Assert.True(Particles.Alive.IsEmpty);
    }

    [Fact]
    public void An_emitter_keeps_its_rate_up_to_the_capacity_and_a_restart_clears_the_air()
    {
        using var host = HeadlessHost.Start();
        var emitter = new SceneObject("Chimney").Add(new ParticleEmitter { Effect = Puff, PerSecond = 25 });

        host.Run(0.5f);
        // 25 a second for half a second makes 12.5, and the half particle is not let out.
        Assert.Equal(12, Particles.Alive.Length);

        emitter.PerSecond = 1e5f;
        host.Step(2);
        Assert.Equal(Particles.Capacity, Particles.Alive.Length);

        host.Restart();
        Assert.True(Particles.Alive.IsEmpty);
    }
}
