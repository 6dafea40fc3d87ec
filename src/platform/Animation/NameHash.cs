namespace Ventra.Animation;

/// <summary>Names a state or a parameter, by its text or by the number that <see cref="Animator.Hash"/> made of it.</summary>
public readonly struct NameHash
{
    private const uint Seed = 2166136261;
    private const uint Prime = 16777619;

    private readonly string? text;

    private NameHash(int value, string? text)
    {
        Value = value;
        this.text = text;
    }

    public int Value { get; }

    public static implicit operator NameHash(int value) => new(value, null);

    public static implicit operator NameHash(string text) => new(Of(text), text);

    public override string ToString() => text ?? $"#{Value}";

    internal static int Of(ReadOnlySpan<char> text)
    {
        uint hash = Seed;
        foreach (char letter in text)
        {
            hash = (hash ^ letter) * Prime;
        }

        return (int)hash;
    }
}
