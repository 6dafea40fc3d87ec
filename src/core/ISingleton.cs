using Ventra.Hosting;

namespace Ferrow;

/// <summary>Holds one <typeparamref name="T"/>, made at first use.</summary>
public interface ISingleton<T>
    where T : class, ISingleton<T>, new()
{
    private static T? _instance;

    static ISingleton()
    {
        Host.Resetting += () => _instance = null;
    }

    static T Instance => CreateInstance();

    static T CreateInstance() => _instance ??= new T();
}
