namespace Ferrow;

/// <summary>The base of a plain class with one instance, made at first use.</summary>
public class Singleton<T> : ISingleton<T>
    where T : class, ISingleton<T>, new()
{
    public static T Instance => ISingleton<T>.Instance;

    public static T CreateInstance() => ISingleton<T>.CreateInstance();
}
