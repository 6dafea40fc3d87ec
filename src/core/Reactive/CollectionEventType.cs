namespace Ferrow.Reactive;

/// <summary>What happened to one element of an observable list.</summary>
public enum CollectionEventType
{
    Removed = 0,
    Added = 1,
    Replace = 2,

    /// <summary>Nothing changed in the list; the element is announced again.</summary>
    None = 3,
}
