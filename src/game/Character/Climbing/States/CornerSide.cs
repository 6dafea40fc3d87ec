/*
 * Tells the two sides of a corner apart; the default is Right.
 */
namespace Norvik.Character;

public enum CornerSide
{
    Right = 0,
    Left = 1,
}
