namespace Norvik.Items;

/// <summary>The kind of thing an item is, by which the crafting window files its recipes. Every item that a recipe makes has one.</summary>
public enum ItemCategory
{
    None = 0,

    /// <summary>Materials and parts for the train.</summary>
    Building = 1,
    Weapon = 2,

    /// <summary>What is eaten, drunk or put on a wound.</summary>
    Food = 3,

    /// <summary>Tools for gathering, and bags.</summary>
    Instruments = 4,
}
