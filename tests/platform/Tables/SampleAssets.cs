/*
 * Gives the table loader tests small assets, deeds and a view to fill from YAML, with enums,
 * lists, vectors, nested assets and references among their fields.
 */
using Ventra.Assets;

namespace Norvik.Tests.Platform.Tables;

public enum Grip
{
    OneHand,
    TwoHands,
}

public interface IDeed;

public readonly record struct Badge(string Text);

public class Ware : DataAsset
{
    public string title = "";
    /// <summary>
    /// A Ware whose entry leaves this out reads back as 7.
    /// </summary>
    public int worth = 7;
    public Ware? remains;
    public WareView? view;
}

public class Blade : Ware
{
    public Grip[] grips = [];
    public Colour tint;
    public Vector3 reach;
    public Handle? handle;
}

public class Handle : DataAsset
{
    public Grip type;
}

public class Errand : DataAsset
{
    /// <summary>
    /// Not nullable, so an entry without it is reported, while the nullable remains may stay unset.
    /// </summary>
    public Ware reward = null!;
    private List<IDeed> deeds = [];

    public IReadOnlyList<IDeed> Deeds => deeds;
}

public class Fetch : IDeed
{
    public Ware ware = null!;
    public float? within;
}

public class Visit : IDeed
{
    public Badge place;
}

public class WareView : SceneComponent
{
    public int worth;
}

public static class SampleViews
{
    public static Template Plain { get; } = new("Plain", root => root.Add<WareView>());
}
