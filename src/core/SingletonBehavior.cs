using Ventra.Assets;

namespace Ferrow;

/// <summary>
/// The base of a component of which the scene has one: placed there, or made at first use from its template in the asset registry.
/// Any further one removes itself.
/// </summary>
public abstract class SingletonBehavior<T> : SceneComponent
    where T : SingletonBehavior<T>
{
    // The end of a run destroys the instance, and a destroyed one counts as none, so this needs no reset.
    protected static T? _instance;

    /// <summary>Null, with an error in the log, when there is neither an instance nor a template.</summary>
    public static T? Instance
    {
        get
        {
            if (_instance.Exists())
            {
                return _instance;
            }

            if (AssetRegistry.LoadAll<T>() is not [var template, ..])
            {
                Log.Error($"No template of {typeof(T).Name} exists in the resources.");
                return null;
            }

            _instance = template.Instantiate();
            _instance.OnCreateInstance();
            return _instance;
        }
    }

    protected override void OnCreate()
    {
        if (_instance.Exists() && _instance != this)
        {
            DestroyComponent();
            return;
        }

        _instance = (T)this;
        OnCreateInstance();
    }

    /// <summary>Runs when this becomes the instance; twice when <see cref="Instance"/> made it from a template.</summary>
    protected virtual void OnCreateInstance()
    {
    }
}
