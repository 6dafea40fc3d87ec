namespace Norvik.Content.Landscape;

/// <summary>How far off a piece of scenery is still worth drawing, and whether it casts a shadow.</summary>
internal enum Detail
{
    /// <summary>The level ground: always drawn, coarsely from afar, no shadow.</summary>
    Ground,

    /// <summary>Cliffs, swells, rails and roads: always drawn, no shadow.</summary>
    Land,

    /// <summary>Grass and pebbles: drawn close by and thinned out soon, no shadow.</summary>
    Fine,

    /// <summary>Sleepers, wires, cracks and road paint: drawn at middle distance, no shadow.</summary>
    Flat,

    /// <summary>Bushes, fences and barrels: drawn at middle distance.</summary>
    Small,

    /// <summary>Trees and buildings: drawn until the haze takes them, more plainly from afar.</summary>
    Large,
}
