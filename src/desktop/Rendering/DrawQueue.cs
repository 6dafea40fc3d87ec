using System.Runtime.InteropServices;

namespace Norvik.Desktop.Rendering;

/// <summary>The things that one pass draws, sorted and gathered into as few calls as their order allows.</summary>
/// <param name="strictOrder">True keeps the order exactly; false keeps it among copies of a mesh and among the first of each.</param>
internal sealed class DrawQueue(bool strictOrder = false)
{
    private readonly List<DrawItem> items = [];
    private readonly List<float> ranks = [];
    private readonly List<int> order = [];
    private readonly List<int> batchOfItem = [];
    private readonly List<Batch> batches = [];
    private readonly Dictionary<DrawState, int> openBatches = [];

    /// <summary>Valid after <see cref="Pack"/>.</summary>
    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    public void Clear()
    {
        items.Clear();
        ranks.Clear();
        order.Clear();
    }

    /// <param name="rank">Lower ranks are drawn first.</param>
    public void Add(in DrawItem item, float rank)
    {
        order.Add(items.Count);
        ranks.Add(rank);
        items.Add(item);
    }

    /// <summary>Makes the batches and appends their instances to <paramref name="instances"/>.</summary>
    public void Pack(List<MeshInstance> instances)
    {
        CollectionsMarshal.AsSpan(ranks).Sort(CollectionsMarshal.AsSpan(order));
        CountBatches();

        var runs = CollectionsMarshal.AsSpan(batches);
        int next = instances.Count;
        foreach (ref var run in runs)
            (run.First, run.Count, next) = (next, 0, next + run.Count);

        CollectionsMarshal.SetCount(instances, next);
        for (int i = 0; i < order.Count; i++)
        {
            ref var run = ref runs[batchOfItem[i]];
            instances[run.First + run.Count++] = items[order[i]].Instance;
        }
    }

    private void CountBatches()
    {
        batches.Clear();
        batchOfItem.Clear();
        openBatches.Clear();
        foreach (int index in order)
        {
            var state = items[index].State;
            if (!openBatches.TryGetValue(state, out int batch) || (strictOrder && batch != batches.Count - 1))
            {
                openBatches[state] = batch = batches.Count;
                batches.Add(new(state, 0, 0));
            }

            CollectionsMarshal.AsSpan(batches)[batch].Count++;
            batchOfItem.Add(batch);
        }
    }
}
