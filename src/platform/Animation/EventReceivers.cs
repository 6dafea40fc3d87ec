/*
 * Calls the methods that match a clip event on each component of an object. Raise looks in the
 * cache first and runs Find only for a component and name it has not met.
 */
using System.Reflection;

namespace Ventra.Animation;

/// <summary>Finds and remembers the methods that clip events call. An event that nothing receives is dropped.</summary>
internal sealed class EventReceivers
{
    private const BindingFlags OwnMethods =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// A null entry records a search that found nothing, so it is not repeated.
    /// </summary>
    private readonly Dictionary<(SceneComponent, string), Delegate?> methods = [];

    public void Raise(SceneObject target, ClipEvent raised)
    {
        foreach (var component in target.Components)
        {
            if (!methods.TryGetValue((component, raised.Name), out var method))
            {
                methods[(component, raised.Name)] = method = Find(component, raised.Name);
            }

            (method as Action)?.Invoke();
            (method as Action<ClipEvent>)?.Invoke(raised);
        }
    }

    private static Delegate? Find(SceneComponent component, string name)
    {
        // Searches one type at a time, the most derived first, because reflection on a derived
        // type leaves out its bases' private methods.
        for (var type = component.GetType(); type != typeof(SceneComponent); type = type.BaseType!)
        {
            if (type.GetMethod(name, OwnMethods, [typeof(ClipEvent)]) is { } withEvent)
            {
                return withEvent.CreateDelegate<Action<ClipEvent>>(component);
            }

            if (type.GetMethod(name, OwnMethods, []) is { } plain)
            {
                return plain.CreateDelegate<Action>(component);
            }
        }

        return null;
    }
}
