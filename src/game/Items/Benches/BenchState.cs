namespace Norvik.Items.Benches;

public enum BenchState
{
    Empty,
    Working,
    NoFuel,

    /// <summary>The bench has no recipe for its material.</summary>
    WrongMaterial,

    /// <summary>The result slot is full, or holds something else.</summary>
    NoRoom,
}
