/*
 * Selects what BuildingPlacer does each frame and on Confirm.
 */
namespace Norvik.World.Building;

public enum BuildMode
{
    NONE = 0,
    PLACE = 1,
    DESTROY = 2,
    EDIT = 3,
    UPGRADE = 4,
}
