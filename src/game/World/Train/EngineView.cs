/*
 * Declares two component types that add nothing to their bases.
 */
namespace Norvik.World.Train;

public class EngineView : WorldObject;

public class En : SceneComponent;
