using Ventra.Effects;

namespace Norvik.World.Tiles;

public partial class TileGenerator
{
    /// <summary>Stays true during a smooth stop.</summary>
    public readonly Reactive<bool> isRunning = new(true);

    /// <summary>The cruising speed.</summary>
    public float tileSpeed = 3.5f;

    public float accelerationDuration = 1;
    public float decelerationDuration = 1;

    private float accelerationTime;
    private bool isSlowingDown;
    private float decelerationTime;

    public float currentSpeed { get; private set; }
    public float CurrentSpeed => currentSpeed;
    public IReadOnlyReactive<bool> IsRunning => isRunning;

    public void SetSpeed(float speed) => tileSpeed = speed;

    /// <summary>Accelerates from a standstill, even in the middle of a smooth stop.</summary>
    public void ResumeGeneration()
    {
        isRunning.Value = true;
        isSlowingDown = false;
        accelerationTime = 0;
    }

    public void SmoothStopGeneration()
    {
        if (!isRunning.Value || isSlowingDown)
            return;

        isSlowingDown = true;
        decelerationTime = 0;
    }

    public void StopGeneration()
    {
        isRunning.Value = false;
        isSlowingDown = false;
        currentSpeed = 0;
    }

    protected override void OnPhysicsStep()
    {
        CurrentOffset.Value = currentCentreTile.Transform.Position.X;
        if (isSlowingDown)
            SlowDown();
        else if (isRunning.Value)
            SpeedUp();

        Particles.Wind = Vector3.Left * currentSpeed;
        if (isRunning.Value)
            Slide(currentSpeed * Clock.Delta);
        foreach (var tile in activeTiles)
            tile.Tick(Clock.Delta);

        if (isRunning.Value && !isSlowingDown && MathF.Abs(currentCentreTile.Transform.Position.X - Transform.Position.X) > tileLength)
            ShiftTilesForward();
    }

    // Each tile keeps its place a whole number of lengths from the centre tile: moved one by one, they would drift apart by the
    // rounding of every step, and after a few kilometres the ground would show a crack or an overlap between them.
    private void Slide(float distance)
    {
        var anchor = currentCentreTile.Transform;
        anchor.Position += Vector3.Left * distance;
        foreach (var tile in activeTiles)
        {
            if (tile != currentCentreTile)
                tile.Transform.Position = tile.Transform.Position with { X = anchor.Position.X + tileLength * (tile.TileIndex - currentCentreTile.TileIndex) };
        }
    }

    private void SpeedUp()
    {
        if (accelerationTime < accelerationDuration)
            accelerationTime += Clock.Delta;
        currentSpeed = accelerationTime < accelerationDuration ? tileSpeed * accelerationTime / accelerationDuration : tileSpeed;
    }

    private void SlowDown()
    {
        decelerationTime += Clock.Delta;
        currentSpeed = Scalar.Lerp(currentSpeed, 0, decelerationTime / decelerationDuration);
        if (decelerationTime >= decelerationDuration)
            StopGeneration();
    }
}
