namespace Ferrow;

/// <summary>A bare component on which code that is not a component runs its step routines.</summary>
public class RoutineRunner : SceneComponent
{
    /// <summary>Starts the routine. It stops when this object is destroyed or deactivated.</summary>
    public Routine Run(IEnumerator<Wait> routine) => StartRoutine(routine);
}
