namespace Ventra.Assets;

/// <summary>A named piece of designer's data that is not part of the scene.</summary>
public abstract class DataAsset
{
    public string Name { get; set; } = "";

    public override string ToString() => Name;
}
