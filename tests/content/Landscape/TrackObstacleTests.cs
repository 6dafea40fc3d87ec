using Norvik.Content;
using Norvik.Content.Models.Train;
using Norvik.Content.Tiles;
using Norvik.World.Harvesting;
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
        var half = root.Require<BlockCollider>().Size / 2;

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
}
