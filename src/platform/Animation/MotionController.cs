namespace Ventra.Animation;

/// <summary>The layers, states and parameters of one kind of character. Animators share it, so it is not changed once in use.</summary>
public sealed class MotionController
{
    private readonly List<MotionLayer> layers;
    private readonly Dictionary<string, float> parameters;
    private readonly Dictionary<string, Clip> replacements;
    private int[]? drivenParameters;

    /// <summary>Makes a controller with an empty base layer.</summary>
    public MotionController()
        : this([new MotionLayer("Base", null)], [], [])
    {
    }

    private MotionController(List<MotionLayer> layers, Dictionary<string, float> parameters, Dictionary<string, Clip> replacements)
    {
        this.layers = layers;
        this.parameters = parameters;
        this.replacements = replacements;
    }

    public IReadOnlyList<MotionLayer> Layers => layers;

    /// <summary>Layer 0, the one that moves the root.</summary>
    public MotionLayer Base => layers[0];

    /// <summary>Every parameter with its default value. Bools and triggers are 0 or 1.</summary>
    public IReadOnlyDictionary<string, float> Parameters => parameters;

    /// <summary>Every clip that the controller can play, overrides applied.</summary>
    public IEnumerable<Clip> Clips =>
        layers.SelectMany(layer => layer.States).SelectMany(state => state.Motion?.Clips ?? []).Select(Resolve).Distinct();

    /// <summary>The parameters that some clip's curve drives.</summary>
    internal int[] DrivenParameters => drivenParameters ??=
    [
        .. Clips.SelectMany(clip => clip.Curves)
            .SelectMany(curve => new[] { curve.Hash, curve.MirroredHash })
            .Intersect(parameters.Keys.Select(name => NameHash.Of(name))),
    ];

    /// <summary>Declares floats, bools and triggers that start at zero. Declaring one again changes nothing.</summary>
    public MotionController Declare(params string[] names)
    {
        foreach (string name in names)
        {
            parameters.TryAdd(name, 0);
        }

        return this;
    }

    /// <summary>Declares a float with a default, to which it also returns while no playing clip's curve drives it.</summary>
    public MotionController Declare(string name, float value)
    {
        parameters[name] = value;
        return this;
    }

    /// <summary>Adds a layer over the others, for the bones of a mask (see <see cref="Skeleton.MaskFrom"/>) or for all.</summary>
    public MotionLayer AddLayer(string name, float[]? mask = null)
    {
        layers.Add(new MotionLayer(name, mask));
        return layers[^1];
    }

    /// <summary>
    /// An override controller: the same states, with the clips of the given names replaced. An animator that is switched between a
    /// controller and its overrides keeps its states and parameters.
    /// </summary>
    /// <exception cref="ArgumentException">No state plays a clip of one of the names.</exception>
    public MotionController Overriding(params (string Name, Clip With)[] clips)
    {
        var merged = new Dictionary<string, Clip>(replacements);
        var originals = new MotionController(layers, parameters, []);
        foreach (var (name, with) in clips)
        {
            merged[name] = originals.FindClip(name) is not null
                ? with
                : throw new ArgumentException($"The controller has no clip '{name}' to override.", nameof(clips));
        }

        return new MotionController(layers, parameters, merged);
    }

    /// <summary>The first clip of this name, or null.</summary>
    public Clip? FindClip(string name) => Clips.FirstOrDefault(clip => clip.Name == name);

    internal Clip Resolve(Clip clip) => replacements.Count == 0 ? clip : replacements.GetValueOrDefault(clip.Name, clip);

    internal bool SharesStatesWith(MotionController? other) => ReferenceEquals(layers, other?.layers);
}
