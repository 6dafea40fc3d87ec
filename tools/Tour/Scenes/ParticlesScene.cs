/*
 * Sets two steady emitters going on the left, then fires the bursts in a row to the right and
 * takes four frames of them as they spread and fall.
 */
using Norvik.Content.Effects;
using Ventra.Effects;

namespace Norvik.Tools.Tour.Scenes;

/// <summary>The emitters in a light wind, and the bursts as they unfold.</summary>
public sealed class ParticlesScene : TourScene
{
    public override void Play(TourStage stage)
    {
        stage.Ground();
        stage.Look(new(0, 2.2f, -8), new(0, 1.8f, 0));
        Particles.Wind = Vector3.Left;
        var root = new SceneObject("Emitters");
        root.AddChild("Chimney", new(-4, 0.5f, 0)).Add(new ParticleEmitter { Effect = Puffs.Smoke, PerSecond = 8 });
        root.AddChild("Campfire", new(-2.5f, 0.15f, 0)).Add(new ParticleEmitter { Effect = Puffs.Fire, PerSecond = 25 });
        // Time for the emitters to fill out: at 8 a second, the chimney has given off about 24
        // puffs.
        stage.Seconds(3);

        Puffs.Dust.Burst(new(-1, 0, 0));
        ParticleEffect[] strikes = [Puffs.WoodChips, Puffs.StoneChips, Puffs.Blood, Puffs.Sparks];
        for (int i = 0; i < strikes.Length; i++)
            strikes[i].Burst(new(0.6f + i * 1.4f, 1, 0));
        // Set far behind the rest, at Z 14, 22 from the camera along Z where the others are 8.
        Puffs.Clods.Burst(new(4, 0, 14));
        stage.Seconds(0.1f);
        stage.Strip("", 4, 0.15f, columns: 2);
    }
}
