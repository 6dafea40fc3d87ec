namespace Ventra.Assets;

/// <summary>A named piece of designer's data that is not part of the scene.</summary>
public abstract class DataAsset
{
    /// <summary>Its identity: tables and save files refer to an asset by this name.</summary>
    public string AssetName { get; set; } = "";

    public override string ToString() => AssetName;
}
