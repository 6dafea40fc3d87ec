using Ventra.UI;

namespace Norvik.Content.Screens;

/// <summary>The colours and measures that every screen shares. Measures are UI units: pixels at 1280 by 720.</summary>
public static class Theme
{
    public const float TitleSize = 26f;
    public const float HeadingSize = 20f;
    public const float TextSize = 17f;
    public const float CaptionSize = 15f;

    /// <summary>Between neighbours.</summary>
    public const float Gap = 10f;

    /// <summary>Between a window's edge and its content, and between the screen's edge and the HUD.</summary>
    public const float Margin = 20f;

    public const float ControlHeight = 46f;
    public const float PanelRadius = 16f;
    public const float ControlRadius = 10f;

    /// <summary>A corner radius that makes any box a pill or a disc.</summary>
    public const float Round = 1000f;

    public static Colour Accent { get; } = Colour.Hex(0xFFB547);

    public static Colour Text { get; } = Colour.Hex(0xF6F1E7);

    public static Colour MutedText { get; } = Colour.Hex(0xA9B1BA);

    /// <summary>Text and icons on the accent.</summary>
    public static Colour Ink { get; } = Colour.Hex(0x261A0A);

    public static Colour Good { get; } = Colour.Hex(0x7DD87A);

    public static Colour Bad { get; } = Colour.Hex(0xFF6B5E);

    public static Colour Health { get; } = Colour.Hex(0xEF5350);

    public static Colour Hunger { get; } = Colour.Hex(0xF2A03D);

    public static Colour Thirst { get; } = Colour.Hex(0x52B4F0);

    public static Colour Fuel { get; } = Colour.Hex(0xF5CE4A);

    /// <summary>A window.</summary>
    public static Colour Panel { get; } = Colour.Hex(0x181D25, 0.97f);

    /// <summary>A part of the HUD, which lets more of the scene through.</summary>
    public static Colour Glass { get; } = Colour.Hex(0x141920, 0.74f);

    /// <summary>A row or tile that stands out from a window.</summary>
    public static Colour Card { get; } = Colour.Hex(0x2A323E);

    /// <summary>A slot or track that is sunk into a window.</summary>
    public static Colour Well { get; } = Colour.Hex(0x07090D, 0.55f);

    /// <summary>An ordinary button.</summary>
    public static Colour Control { get; } = Colour.Hex(0x414C5C);

    public static Colour Danger { get; } = Colour.Hex(0xC4453A);

    /// <summary>Dims the scene behind a window.</summary>
    public static Colour Scrim { get; } = Colour.Hex(0x0A0C12, 0.5f);

    /// <summary>Under text and icons that stand directly on the scene.</summary>
    public static Colour Shadow { get; } = Colour.Black with { A = 0.65f };

    /// <summary>Darkens buttons and bars towards their bottom edge.</summary>
    public static Colour Shade { get; } = Colour.Hex(0xE2D8D2);

    public static Rim Hairline { get; } = new(1f, Colour.White with { A = 0.12f });

    public static Rim DropShadow { get; } = new(22f, Colour.Black with { A = 0.4f });
}
