namespace Norvik.Content.Landscape;

/// <summary>How far off a piece of scenery is still worth drawing, and whether it casts a shadow.</summary>
internal enum Detail
{
    /// <summary>The land itself: always drawn, no shadow.</summary>
    Land,

    /// <summary>Grass and pebbles: drawn close by, no shadow.</summary>
    Fine,

    /// <summary>Sleepers, cracks and road paint: drawn at middle distance, no shadow.</summary>
    Flat,

    /// <summary>Bushes, fences and barrels: drawn at middle distance.</summary>
    Small,

    /// <summary>Trees and buildings: drawn until the haze takes them.</summary>
    Large,
}
