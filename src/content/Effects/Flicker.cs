namespace Norvik.Content.Effects;

/// <summary>Makes the model of a flame leap and sink.</summary>
public sealed class Flicker : SceneComponent
{
    protected override void OnFrame()
    {
        double time = Clock.RealTime;
        float leap = (float)(0.11 * Math.Sin(time * 11) + 0.07 * Math.Sin(time * 17.3));
        Transform.LocalScale = new(1 - leap / 2, 1 + leap, 1 - leap / 2);
    }
}
