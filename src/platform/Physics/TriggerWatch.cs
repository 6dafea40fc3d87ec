/*
 * Compares, at each step, what overlaps a watched collider with what overlapped it a step before,
 * and tells the listeners the difference. Enlist creates one watch per collider; Step runs Compare
 * on each, where Look fills Found and the watch's own inside list is brought into line with it.
 * Found is shared by all watches, so its content holds for one Compare only.
 */
using Ventra.Hosting;

namespace Ventra.Physics;

/// <summary>Keeps what is inside one collider that has listeners. Colliders that nobody listens to cost nothing.</summary>
internal sealed class TriggerWatch(Collider collider, ITriggerListener[] listeners)
{
    private static readonly List<TriggerWatch> All = [];
    private static readonly HashSet<Collider> Enlisted = [];
    private static readonly List<Collider> Found = [];

    private readonly Collider collider = collider;
    private readonly List<Collider> inside = [];

    static TriggerWatch() => Host.Resetting += () =>
    {
        // Both go together: a collider left in Enlisted without a watch could not be enlisted
        // again.
        All.Clear();
        Enlisted.Clear();
    };

    public static void Enlist(Collider collider)
    {
        if (collider.Object.Get<ITriggerListener>() is not null && Enlisted.Add(collider))
        {
            All.Add(new TriggerWatch(collider, [.. collider.Object.GetAll<ITriggerListener>()]));
        }
    }

    public static void Step()
    {
        ColliderIndex.Refresh();
        // Runs backwards, so removal skips nothing and a watch added by a listener waits for the
        // next step.
        for (var i = All.Count - 1; i >= 0; i--)
        {
            var watch = All[i];
            watch.Compare();
            // A collider switched off within OnEntered still has entries in inside, so its watch
            // stays one more step to report them as left.
            if (!watch.collider.IsLive && watch.inside.Count == 0)
            {
                Enlisted.Remove(watch.collider);
                All.RemoveAt(i);
            }
        }
    }

    private void Compare()
    {
        Look();
        for (var i = inside.Count - 1; i >= 0; i--)
        {
            var other = inside[i];
            if (!Found.Contains(other))
            {
                inside.RemoveAt(i);
                Tell(other, entered: false);
            }
        }

        foreach (var other in Found)
        {
            if (!inside.Contains(other))
            {
                inside.Add(other);
                Tell(other, entered: true);
            }
        }
    }

    private void Look()
    {
        Found.Clear();
        if (!collider.IsLive)
        {
            return;
        }

        ColliderIndex.Refresh();
        var shape = collider.Shape;
        ColliderIndex.Gather(collider.Extent, collider.Senses & LayerRules.Touching(collider.Layer), Triggers.Count, Found);
        for (var i = Found.Count - 1; i >= 0; i--)
        {
            var other = Found[i];
            // Keeps pairs with at least one trigger; a gap of exactly 0 counts as touching.
            if (!(collider.IsTrigger || other.IsTrigger) || other.IsPartOf(collider) || Gap.WidthBetween(shape, other.Shape) > 0)
            {
                Found.RemoveAt(i);
            }
        }
    }

    private void Tell(Collider other, bool entered)
    {
        foreach (var listener in listeners)
        {
            // Inside the loop, so one listener's exception does not keep the others from being
            // told.
            try
            {
                if (!((SceneComponent)listener).Exists())
                {
                    continue;
                }

                if (entered)
                {
                    listener.OnEntered(other);
                }
                else
                {
                    listener.OnLeft(other);
                }
            }
            catch (Exception exception)
            {
                Log.Error(exception);
            }
        }
    }
}
