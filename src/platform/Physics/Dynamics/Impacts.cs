/*
 * Compares this step's pairs of body and collider with those of the step before, so a lasting
 * contact is told once. Collect runs for each moving body after the solver step, then Deliver
 * swaps the two sets and calls the listeners.
 */
namespace Ventra.Physics;

/// <summary>Finds the contacts that are new in a step and tells the bodies' listeners.</summary>
internal sealed class Impacts
{
    private readonly List<(Body Body, Collider Other)> fresh = [];
    private HashSet<(Body, Collider)> touching = [];
    private HashSet<(Body, Collider)> touched = [];

    public void Collect(Body body)
    {
        var solver = body.Motion!.Solver;
        foreach (var contact in solver.Contacts)
        {
            // A body made of several colliders is represented by its first one, whichever of them
            // was hit.
            var other = ((SolverShape)(contact.Body1 == solver ? contact.Body2 : contact.Body1).Shapes[0]).Collider;
            if (touching.Add((body, other)) && !touched.Contains((body, other)))
            {
                fresh.Add((body, other));
            }
        }
    }

    public void Deliver()
    {
        (touched, touching) = (touching, touched);
        touching.Clear();
        foreach (var (body, other) in fresh)
        {
            try
            {
                body.Object.Get<IImpactListener>()?.OnImpact(other);
            }
            catch (Exception exception)
            {
                Log.Error(exception);
            }
        }

        fresh.Clear();
    }
}
