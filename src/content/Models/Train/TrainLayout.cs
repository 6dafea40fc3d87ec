namespace Norvik.Content.Models.Train;

/// <summary>The measurements that the track, the train's models and its colliders share, in world metres.</summary>
public static class TrainLayout
{
    public const float GroundLevel = 5.75f;
    public const float DeckLevel = 6.95f;
    public const float DeckHeight = DeckLevel - GroundLevel;

    /// <summary>How far each rail lies from the middle of the track.</summary>
    public const float RailOffset = 2.1f;

    /// <summary>The top of the rails above the ground.</summary>
    public const float RailHeight = 0.22f;

    public const float WheelRadius = 0.4f;
    public const float GridSize = 2;
    public const float CarLength = 12;
    public const float CarWidth = 6;

    /// <summary>From one car's middle to the next. The gap is one grid cell, so one grid serves the whole train.</summary>
    public const float CarPitch = CarLength + GridSize;

    /// <summary>Where each car's steps are along it, from its middle.</summary>
    public const float StepsOffset = -1;

    /// <summary>How far the steps reach out from the side of a car.</summary>
    public const float StepsRun = 1.9f;

    /// <summary>Where each bogie is along a car, either side of its middle.</summary>
    public const float BogieOffset = 3.9f;

    /// <summary>Where each axle is along a bogie, either side of its middle.</summary>
    public const float AxleOffset = 0.75f;

    /// <summary>The front edge of the front car's deck.</summary>
    public const float Front = CarPitch + CarLength / 2;

    /// <summary>The middle of each car along x, from the rear to the front.</summary>
    public static readonly IReadOnlyList<float> CarCentres = [-CarPitch, 0, CarPitch];

    /// <summary>The middle of the engine's base, when it stands on its mount.</summary>
    public static readonly Vector3 EngineMount = new(Front - GridSize, DeckLevel, 0);

    /// <summary>The middle of the fuel tank's base.</summary>
    public static readonly Vector3 FuelTank = new(10, DeckLevel, 2);
}
