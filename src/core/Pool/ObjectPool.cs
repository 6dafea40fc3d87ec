namespace Ferrow.Pool;

/// <summary>A last-in, first-out pool of any objects.</summary>
public class ObjectPool<T> : IDisposable
    where T : class
{
    private readonly List<T> m_List;
    private readonly Func<T> m_CreateFunc;
    private readonly Action<T>? m_ActionOnGet;
    private readonly Action<T>? m_ActionOnRelease;
    private readonly Action<T>? m_ActionOnDestroy;
    private readonly int m_MaxSize;
    private readonly bool m_CollectionCheck;

    public ObjectPool(
        Func<T> createFunc,
        Action<T>? actionOnGet = null,
        Action<T>? actionOnRelease = null,
        Action<T>? actionOnDestroy = null,
        bool collectionCheck = true,
        int defaultCapacity = 10,
        int maxSize = 10000)
    {
        ArgumentNullException.ThrowIfNull(createFunc);
        if (maxSize <= 0)
        {
            throw new ArgumentException("Max Size must be greater than 0", nameof(maxSize));
        }

        m_List = new List<T>(defaultCapacity);
        m_CreateFunc = createFunc;
        m_ActionOnGet = actionOnGet;
        m_ActionOnRelease = actionOnRelease;
        m_ActionOnDestroy = actionOnDestroy;
        m_MaxSize = maxSize;
        m_CollectionCheck = collectionCheck;
    }

    /// <summary>How many items have been made since construction or the last <see cref="Clear"/>.</summary>
    public int CountAll { get; private set; }

    public int CountInactive => m_List.Count;

    public int CountActive => CountAll - CountInactive;

    /// <summary>The inactive items, in the order in which they came back.</summary>
    public IReadOnlyList<T> Pool => m_List;

    public T Get()
    {
        T item;
        if (m_List.Count > 0)
        {
            item = m_List[^1];
            m_List.RemoveAt(m_List.Count - 1);
        }
        else
        {
            item = m_CreateFunc();
            CountAll++;
        }

        m_ActionOnGet?.Invoke(item);
        return item;
    }

    /// <summary>Takes an item back, or lets go of it when the pool is full.</summary>
    /// <exception cref="InvalidOperationException">The collection check is on and the item is already in the pool.</exception>
    public void Release(T element)
    {
        if (m_CollectionCheck && Holds(element))
        {
            throw new InvalidOperationException("Trying to release an object that has already been released to the pool.");
        }

        m_ActionOnRelease?.Invoke(element);
        if (CountInactive < m_MaxSize)
        {
            m_List.Add(element);
        }
        else
        {
            m_ActionOnDestroy?.Invoke(element);
        }
    }

    /// <summary>Lets go of the inactive items. Those handed out are not touched.</summary>
    public void Clear()
    {
        if (m_ActionOnDestroy is not null)
        {
            m_List.ForEach(m_ActionOnDestroy);
        }

        m_List.Clear();
        CountAll = 0;
    }

    public void Dispose() => Clear();

    private bool Holds(T element)
    {
        foreach (var item in m_List)
        {
            if (ReferenceEquals(item, element))
            {
                return true;
            }
        }

        return false;
    }
}
