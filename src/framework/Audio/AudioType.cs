/*
 * Separates music from effects, whose volumes AudioPlayer stores and scales independently.
 */
namespace Ferrow.Audio;

public enum AudioType
{
    Music = 0,
    SFX = 1,
}
