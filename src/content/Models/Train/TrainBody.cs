using Norvik.World.Tiles;
using Norvik.World.Train;
using Ventra.Physics;
using Ventra.Rendering;
using static Norvik.Content.Models.Train.TrainLayout;

namespace Norvik.Content.Models.Train;

/// <summary>The train's models and colliders, with handles on the parts that the game's components go on.</summary>
public sealed class TrainBody
{
    private const float DeckThickness = 0.9f, RailingHeight = 1, WheelDistance = 45;
    private const float StepsWidth = 1.8f, StepsReach = CarWidth / 2 + StepsRun;

    private static readonly Mesh[] CarMeshes = Variants.Of(CarCentres.Count, seed => FlatcarModel.Car(seed).Build("Car").CastingPlainer());
    private static readonly Mesh WheelsetMesh = FlatcarModel.Wheelset().Build("Wheelset");
    private static readonly Mesh GangwayMesh = FlatcarModel.Gangway().Build("Gangway");
    private static readonly Mesh TankMesh = TrainFittings.Tank().Build("Tank");
    private static readonly Mesh MountMesh = TrainFittings.Mount().Build("EngineMount");
    private static readonly Mesh NoseMesh = TrainFittings.Nose().Build("Nose");
    private static readonly Mesh TailMesh = TrainFittings.Tail().Build("Tail");
    private static readonly Mesh PloughMesh = TrainFittings.Plough().Build("Plough");
    private static readonly Mesh LampMesh = TrainFittings.Lamp().Build("Lamp");
    private static readonly Mesh LensesMesh = TrainFittings.Lenses().Build("Lenses");
    private static readonly Mesh ArmourMesh = TrainFittings.Armour().Build("Armour");
    private static readonly Mesh SilhouetteMesh = Silhouette().Build("TrainSilhouette");

    private readonly List<SceneObject> cars = [];
    private readonly List<Transform> wheelsets = [];
    private readonly List<(SceneObject, int)> upgrades = [];

    private TrainBody(SceneObject root)
    {
        root.Add(new Outline { Enabled = false, StandIn = SilhouetteMesh });
        var body = root.AddChild("Body");
        body.Layer = GameLayers.Train;
        for (int i = 0; i < CarCentres.Count; i++)
        {
            AddCar(body, i);
        }

        AddGangway(body, -CarPitch / 2);
        AddGangway(body, CarPitch / 2);
        var nose = AddEnd(body, NoseMesh, Front, 0);
        AddEnd(body, TailMesh, -Front, 180);
        Mount = body.AddModel(MountMesh, EngineMount).Object;
        Tank = body.AddModel(TankMesh, FuelTank).Object;
        Tank.Add(new BlockCollider { Centre = new(0, 0.8f, 0), Size = new(3.6f, 1.6f, 1.45f), Material = Surfaces.Metal });

        // The filler stands above the drum, and a camera behind it would otherwise look down into it.
        Tank.Add(new BlockCollider { Centre = new(0, 1.75f, 0), Size = new(1.1f, 0.3f, 1.1f), Material = Surfaces.Metal });

        AddUpgrade(nose, PloughMesh, 1);
        AddUpgrade(nose, LampMesh, 2).AddModel(LensesMesh).Unlit = true;
        for (int i = 0; i < cars.Count; i++)
        {
            AddUpgrade(cars[^(i + 1)], ArmourMesh, 3 + i);
        }
    }

    /// <summary>From the rear to the front. Each has its origin in the middle of its deck's top and carries the deck's collider.</summary>
    public IReadOnlyList<SceneObject> Cars => cars;

    /// <summary>The axles, which <see cref="RunOn"/> sets rolling.</summary>
    public IReadOnlyList<Transform> Wheelsets => wheelsets;

    /// <summary>The plough, the lamp and each car's armour, switched off, with the engine level that earns each.</summary>
    public IReadOnlyList<(SceneObject Part, int Level)> Upgrades => upgrades;

    /// <summary>The fuel tank, with its collider.</summary>
    public SceneObject Tank { get; }

    public SceneObject Mount { get; }

    /// <summary>Builds the train, on its own layer, under an object that stands at the world's origin.</summary>
    public static TrainBody AddTo(SceneObject root) => new(root);

    /// <summary>Lets the wheels roll while the strip runs.</summary>
    public void RunOn(TileGenerator strip) =>
        cars[0].Add(new RunningGear { strip = strip, wheelsets = wheelsets, wheelRadius = WheelRadius });

    /// <summary>The decks and the steps up to them: what the guide arrow outlines when it points at the train.</summary>
    private static MeshBuilder Silhouette()
    {
        var shape = new MeshBuilder();
        Vector2[] steps = [new(-StepsReach, 0), new(StepsReach, 0), new(CarWidth / 2, DeckHeight), new(-CarWidth / 2, DeckHeight)];
        foreach (float x in CarCentres)
        {
            shape.Box(new(x, DeckLevel - DeckThickness / 2, 0), new(CarLength, DeckThickness, CarWidth), Colour.White);
            shape.Prism(new(x + StepsOffset, GroundLevel, 0), steps, StepsWidth, Colour.White, new(0, 90, 0));
        }

        return shape;
    }

    private void AddCar(SceneObject body, int index)
    {
        var car = body.AddModel(CarMeshes[index], new(CarCentres[index], DeckLevel, 0)).Object;
        cars.Add(car);
        car.Add(
            new BlockCollider
            {
                Centre = new(0, -DeckThickness / 2, 0),
                Size = new(CarLength, DeckThickness, CarWidth),
                Material = Surfaces.Wood
            });
        if (index > 0)
            AddEndRailings(car, -1);
        if (index < CarCentres.Count - 1)
            AddEndRailings(car, 1);

        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            // A ramp lies over the treads, so that feet glide up them.
            Vector3[] wedge = [Vector3.Zero, new(0, -DeckHeight, 0), new(0, -DeckHeight, side * (StepsRun + 0.1f))];
            var halfWidth = new Vector3(StepsWidth / 2, 0, 0);
            car.AddChild("Steps", new(StepsOffset, 0, side * CarWidth / 2)).Add(new HullCollider
            {
                Points = [.. wedge.Select(point => point - halfWidth), .. wedge.Select(point => point + halfWidth)],
                Material = Surfaces.Wood,
            });
            foreach (float x in (ReadOnlySpan<float>)[BogieOffset - AxleOffset, BogieOffset + AxleOffset])
            {
                var wheels = car.AddModel(WheelsetMesh, new(side * x, -FlatcarModel.AxleDrop, 0), new(0, 0, 37 * wheelsets.Count));
                (wheels.CastsShadow, wheels.DrawDistance) = (false, WheelDistance);
                wheelsets.Add(wheels.Transform);
            }
        }
    }

    private static void AddGangway(SceneObject body, float x)
    {
        var gangway = body.AddModel(GangwayMesh, new(x, DeckLevel, 0)).Object;
        gangway.Add(
            new BlockCollider { Centre = new(0, -0.25f, 0), Size = new(GridSize, 0.5f, GridSize + 0.2f), Material = Surfaces.Metal });
        AddRailing(gangway, 0, 1.05f, new(1.8f, RailingHeight, 0.08f));
        AddRailing(gangway, 0, -1.05f, new(1.8f, RailingHeight, 0.08f));
    }

    /// <summary>
    /// The railings beside the gangway, which the gangway's model draws. They are the car's, as a zombie that runs after the
    /// train goes for the part that it meets, and a gangway would lead it into the gap.
    /// </summary>
    private static void AddEndRailings(SceneObject car, int end)
    {
        const float Span = FlatcarModel.EndRailingTo - FlatcarModel.EndRailingFrom;
        float x = end * (CarPitch / 2 - FlatcarModel.EndRailingOffset);
        foreach (float side in (ReadOnlySpan<int>)[-1, 1])
        {
            // Without these a player who walks off a car's end beside the gangway drops between the cars.
            AddRailing(car, x, side * (FlatcarModel.EndRailingFrom + Span / 2), new(0.08f, RailingHeight, Span));
        }
    }

    private static SceneObject AddEnd(SceneObject body, Mesh mesh, float x, float yaw)
    {
        var end = body.AddModel(mesh, new(x, DeckLevel, 0), new(0, yaw, 0)).Object;
        AddRailing(end, 0.14f, 0, new(0.1f, RailingHeight, CarWidth));
        return end;
    }

    private static void AddRailing(SceneObject part, float x, float z, Vector3 size) =>
        part.Add(new BlockCollider { Centre = new(x, size.Y / 2, z), Size = size, Material = Surfaces.Metal });

    private SceneObject AddUpgrade(SceneObject parent, Mesh mesh, int level)
    {
        var part = parent.AddModel(mesh).Object;
        part.SetActive(false);
        upgrades.Add((part, level));
        return part;
    }
}
