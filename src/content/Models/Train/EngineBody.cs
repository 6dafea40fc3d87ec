using Norvik.Content.Effects;
using Norvik.World.Train;
using Ventra.Effects;
using Ventra.Rendering;

namespace Norvik.Content.Models.Train;

/// <summary>Puts the engine's model into the scene.</summary>
public static class EngineBody
{
    private static readonly Mesh BodyMesh = EngineModels.Body().Build("Engine");
    private static readonly Mesh FireMesh = EngineModels.Fire().Build("Fire");
    private static readonly Mesh FlywheelsMesh = EngineModels.Flywheels().Build("Flywheels");

    private static readonly ParticleEffect Steam =
        Puffs.Smoke with { StartSize = 0.45f, EndSize = 1.7f, StartColour = Palette.PaleRock, EndColour = Colour.White };

    /// <summary>Adds the model, without a collider, facing +x and standing on the object's origin.</summary>
    /// <returns>The flywheels, which run forwards by turning about their own right axis.</returns>
    public static Transform AddTo(SceneObject root)
    {
        var body = root.AddModel(BodyMesh).Object;
        body.AddModel(FireMesh).Unlit = true;
        return body.AddModel(FlywheelsMesh, EngineModels.Crankshaft, new(0, 90, 0)).Transform;
    }

    /// <summary>Lets the chimney of a model that was added to the same object smoke.</summary>
    public static ChimneySmoke AddSmoke(SceneObject root)
    {
        var chimney = root.AddChild("Chimney", EngineModels.ChimneyTop);
        return chimney.Add(new ChimneySmoke { emitter = chimney.Add(new ParticleEmitter { Effect = Steam }) });
    }
}
