namespace Ventra.Animation;

// Parameters, states and layers. Using a parameter that the controller lacks is logged as an error.
public sealed partial class Animator
{
    public int LayerCount => layers.Length;

    public bool HasParameter(NameHash name) => values.Has(name.Value);

    public float GetFloat(NameHash name) => values[name];

    public void SetFloat(NameHash name, float value) => values[name] = value;

    /// <summary>Moves a float one frame's worth towards a value, covering about two thirds of the way in each damping time.</summary>
    public void DampFloat(NameHash name, float target, float dampTime) =>
        values[name] = dampTime > 0 ? float.Lerp(target, values[name], MathF.Exp(-Clock.Delta / dampTime)) : target;

    public bool GetBool(NameHash name) => values[name] > 0;

    public void SetBool(NameHash name, bool value) => values[name] = value ? 1 : 0;

    /// <summary>The trigger stays set until a transition takes it.</summary>
    public void SetTrigger(NameHash name) => SetBool(name, true);

    public void ClearTrigger(NameHash name) => SetBool(name, false);

    public bool HasState(NameHash state, int layer = 0) => LayerAt(layer)?.Layer.Find(state) is not null;

    /// <summary>The state that a layer is playing; during a cross-fade, the one that it is fading into.</summary>
    public StateProgress CurrentState(int layer = 0) => LayerAt(layer)?.Current?.Progress ?? default;

    /// <summary>True from the moment a cross-fade is asked for until it is complete.</summary>
    public bool IsFading(int layer = 0) => LayerAt(layer)?.IsFading == true;

    /// <summary>
    /// Fades from whatever the layer shows to a state, over a time in seconds; zero cuts to it. The state starts at a normalised
    /// time, even if it is playing already. A state that the layer lacks is logged as an error.
    /// </summary>
    public void CrossFade(NameHash state, float seconds, int layer = 0, float startTime = 0)
    {
        if (LayerAt(layer)?.Layer.Find(state) is { } found)
        {
            layers[layer].FadeTo(found, seconds, startTime);
        }
        else if (Controller is not null)
        {
            Log.Error($"{this} has no state '{state}' in layer {layer}.");
        }
    }

    /// <summary>Every layer starts with a weight of 1.</summary>
    public float GetLayerWeight(int layer) => LayerAt(layer)?.Weight ?? 0;

    public void SetLayerWeight(int layer, float weight) => layers[layer].Weight = Scalar.Clamp01(weight);

    private LayerPlayback? LayerAt(int layer) => layer < layers.Length ? layers[layer] : null;
}
