using Ventra.Rendering;

namespace Norvik.Content.Models.Train;

/// <summary>Puts the engine's model into the scene.</summary>
public static class EngineBody
{
    private static readonly Mesh BodyMesh = EngineModels.Body().Build("Engine");
    private static readonly Mesh FlywheelsMesh = EngineModels.Flywheels().Build("Flywheels");

    /// <summary>Adds the model, without a collider, facing +x and standing on the object's origin.</summary>
    /// <returns>The flywheels, which run forwards by turning about their own right axis.</returns>
    public static Transform AddTo(SceneObject root) =>
        root.AddModel(BodyMesh).Object.AddModel(FlywheelsMesh, EngineModels.Crankshaft, new(0, 90, 0)).Transform;
}
