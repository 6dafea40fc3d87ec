using System.Runtime.InteropServices;

namespace Ventra.UI;

/// <summary>A corner of a UI triangle.</summary>
/// <param name="Position">Screen pixels, or metres for a panel in the world.</param>
/// <param name="Texel">Where in the atlas it samples, in atlas pixels.</param>
/// <param name="Colour">Premultiplied, a byte a channel, red lowest.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct UiVertex(Vector3 Position, Vector2 Texel, uint Colour);
