using Norvik.Character;
using Ventra.Cameras;
using Ventra.Physics;
using Ventra.Rendering;

namespace Norvik.Content.Templates;

/// <summary>The camera behind and above the player's right shoulder.</summary>
internal static class PlayerCameraRig
{
    // Attacks are cast from knee height along the view, so a steeper rest would send them into the ground.
    private const float RestingPitch = 8;

    public static void AddTo(SceneObject root, SceneObject character)
    {
        var anchor = character.AddChild("Camera Anchor");
        anchor.Add(new CameraTargetFollow { updateMode = CameraTargetFollow.UpdateMode.AfterFrame });
        var target = anchor.AddChild("Camera Target");
        character.Add(new CameraFollow { OrbitTarget = target, CameraAngleOverride = RestingPitch, TopClamp = 60, BottomClamp = -40 });

        root.AddChild("Shoulder View").Add(new ShoulderViewpoint
        {
            Priority = 10,
            Target = target.Transform,
            Subject = character.Require<Walker>(),
            Shoulder = new Vector2(0.6f, -0.05f),
            Distance = 4.7f,
            Obstacles = GameLayers.Solid,
        });

        var camera = root.AddChild("Camera", localRotation: character.Transform.LocalRotation);
        camera.Add(new Camera { Near = 0.1f });
        camera.Add<CameraDirector>();
    }
}
