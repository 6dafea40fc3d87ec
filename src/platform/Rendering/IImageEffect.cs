namespace Ventra.Rendering;

/// <summary>A component on a camera that has a say in each picture drawn from it. Without a renderer it is never asked.</summary>
public interface IImageEffect
{
    /// <summary>Called before each picture while the component runs.</summary>
    /// <param name="shaders">The names of the effect shaders that the renderer has.</param>
    /// <returns>What to lay over the finished world, if anything.</returns>
    MaskOutline? PrepareImage(IReadOnlySet<string> shaders);
}
