namespace Ventra.Animation;

/// <summary>One animator's parameters. Bools and triggers are kept as 0 and 1.</summary>
internal sealed class ParameterValues
{
    private readonly Dictionary<int, float> values = [];
    private readonly Dictionary<int, float> defaults = [];

    /// <summary>A parameter that the controller lacks reads 0, and using it is logged as an error.</summary>
    public float this[NameHash name]
    {
        get => Knows(name) ? values[name.Value] : 0;
        set
        {
            if (Knows(name))
            {
                values[name.Value] = value;
            }
        }
    }

    public float DefaultOf(int hash) => defaults.GetValueOrDefault(hash);

    public bool Has(int hash) => values.ContainsKey(hash);

    /// <summary>Takes on a controller's parameters, each at its default.</summary>
    public void Reset(MotionController? controller)
    {
        values.Clear();
        defaults.Clear();
        if (controller is null)
        {
            return;
        }

        foreach (var (name, value) in controller.Parameters)
        {
            values[NameHash.Of(name)] = value;
            defaults[NameHash.Of(name)] = value;
        }
    }

    private bool Knows(NameHash name)
    {
        bool known = values.ContainsKey(name.Value);
        if (!known && values.Count > 0)
        {
            Log.Error($"The animator's controller has no parameter '{name}'.");
        }

        return known;
    }
}
