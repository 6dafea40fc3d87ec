using Norvik.Content;
using Norvik.Content.Models.Train;
using Norvik.Content.Tiles;
using Norvik.World.Harvesting;
using Norvik.World.Interaction;
using Ventra.Physics;

namespace Norvik.Tests.Content.Landscape;

public class TrackObstacleTests : IDisposable
{
    // The player's capsule and a hand's breadth of room between it and the obstacle.
    private const float Clearance = 0.28f + 0.2f;

    // One who has walked up beside the train stands this far out from the track, and about a stride back from what he strikes.
    private const float BesideTheCars = TrainLayout.CarWidth / 2 + Clearance, Stride = 1;

    private readonly HeadlessHost host = HeadlessHost.Start(GameContent.Register);

    public static TheoryData<string> Obstacles => ["TrackLog", "TrackBoulder"];

    public void Dispose() => host.Dispose();

    [Theory]
    [MemberData(nameof(Obstacles))]
    public void A_player_standing_anywhere_against_an_obstacle_can_clear_it(string name)
    {
        var thing = name == "TrackLog" ? Nodes.TrackLog : Nodes.TrackBoulder;
        var root = new SceneObject(name);
        thing.Build(root, 0);
        var node = root.Require<ResourceNode>();
        var half = SolidOf(root).Size / 2;

        float endZ = half.Z + Clearance, faceX = half.X + Clearance;
        Vector3[] spots =
        [
            new(0, 0, endZ), new(0, 0, -endZ), new(faceX, 0, half.Z), new(-faceX, 0, -half.Z), new(faceX, 0, 0),
            new(faceX + Stride, 0, BesideTheCars), new(-faceX - Stride, 0, -BesideTheCars),
        ];
        foreach (var spot in spots)
        {
            Assert.True(Vector3.Distance(spot, root.Transform.Position) <= node.InteractableDistance, $"{name} is out of reach from {spot}.");
        }
    }

    [Theory]
    [MemberData(nameof(Obstacles))]
    public void Looking_at_an_obstacle_near_its_end_finds_it_before_a_dig_spot_at_the_players_feet(string name)
    {
        var obstacle = new SceneObject(name);
        (name == "TrackLog" ? Nodes.TrackLog : Nodes.TrackBoulder).Build(obstacle, 0);
        var solid = SolidOf(obstacle);

        // The player stands a stride back from the obstacle's face, near its end, with the camera behind and above his head.
        var player = new Vector3(solid.Max.X + Clearance + Stride, 0, solid.Max.Z - 0.5f);
        var feet = new SceneObject("DigSpot");
        feet.Transform.Position = player + new Vector3(0.3f, 0, 0);
        Nodes.DigSpot.Build(feet, 0);
        var eye = player + new Vector3(3.5f, 2.6f, 0.4f);
        var lookedAt = new Vector3(0, solid.Max.Y / 2, player.Z);
        var detector = new CameraVolumeDetector<ResourceNode>(() => eye, () => lookedAt - eye) { Radius = 8, Length = 20 };
        host.Step();
        detector.Update();

        Assert.Equal(obstacle.Require<ResourceNode>(), detector.GetCurrentDetected());
    }

    private static Bounds SolidOf(SceneObject thing)
    {
        var pieces = thing.GetAllInChildren<Collider>(includeInactive: true).Select(collider => collider.Bounds).ToList();
        return pieces.Aggregate((all, piece) => all.Including(piece));
    }
}
