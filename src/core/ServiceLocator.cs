using Ventra.Hosting;

namespace Ferrow;

/// <summary>The registry of services, keyed by the exact type that each was registered under.</summary>
public static class ServiceLocator
{
    private static readonly Dictionary<Type, Func<object?>> _registrations = [];
    private static readonly Dictionary<Type, List<Delegate>> _waiters = [];

    static ServiceLocator()
    {
        Host.Resetting += () =>
        {
            _registrations.Clear();
            _waiters.Clear();
        };
    }

    /// <inheritdoc cref="RegisterSingleton{TInterface, TImplementation}"/>
    public static void RegisterSingleton<T>(T? implementation = null)
        where T : class => RegisterSingleton<T, T>(implementation);

    /// <summary>Registers one object, made by its parameterless constructor when none is given, in place of any earlier one.</summary>
    public static void RegisterSingleton<TInterface, TImplementation>(TImplementation? implementation = null)
        where TInterface : class
        where TImplementation : class, TInterface
    {
        var service = implementation ?? Activator.CreateInstance<TImplementation>();
        Register<TInterface>(() => service);
    }

    /// <inheritdoc cref="RegisterTransient{TInterface, TImplementation}"/>
    public static void RegisterTransient<T>(Func<T?>? onCreate = null)
        where T : class => RegisterTransient<T, T>(onCreate);

    /// <summary>Registers a factory, by default the parameterless constructor, that runs at every <see cref="Resolve"/>.</summary>
    public static void RegisterTransient<TInterface, TImplementation>(Func<TImplementation?>? onCreate = null)
        where TInterface : class
        where TImplementation : class, TInterface => Register<TInterface>(onCreate ?? Activator.CreateInstance<TImplementation>);

    /// <summary>The service, or null when the type is not registered.</summary>
    public static TInterface? Resolve<TInterface>()
        where TInterface : class => _registrations.TryGetValue(typeof(TInterface), out var factory) ? (TInterface?)factory() : null;

    /// <summary>The service, for callers that cannot go on without it.</summary>
    /// <exception cref="InvalidOperationException">The type is not registered.</exception>
    public static TInterface Require<TInterface>()
        where TInterface : class =>
        Resolve<TInterface>() ?? throw new InvalidOperationException($"No {typeof(TInterface).Name} is registered.");

    /// <summary>Calls the handler now if the type is registered; otherwise at its first registration and at every later one.</summary>
    public static void Wait<T>(Action<T>? onCreate = null)
        where T : class
    {
        if (onCreate is null)
        {
            return;
        }

        if (_registrations.ContainsKey(typeof(T)))
        {
            onCreate(Resolve<T>()!);
            return;
        }

        _waiters.TryAdd(typeof(T), []);
        _waiters[typeof(T)].Add(onCreate);
    }

    private static void Register<T>(Func<object?> factory)
        where T : class
    {
        _registrations[typeof(T)] = factory;
        NotifyWaiters<T>();
    }

    private static void NotifyWaiters<T>()
        where T : class
    {
        if (!_waiters.TryGetValue(typeof(T), out var waiters))
        {
            return;
        }

        var service = Resolve<T>()!;
        foreach (var waiter in waiters)
        {
            ((Action<T>)waiter)(service);
        }
    }
}
