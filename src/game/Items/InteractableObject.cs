using Ventra.Rendering;
using Ventra.UI;

namespace Norvik.Items;

/// <summary>What the onboarding needs of a thing that the player is sent to.</summary>
public interface ITargetObject
{
    SceneObject GetInstanceOfObject { get; }
    Signal OnInteractedEvent { get; }
    Reactive<bool> Highlighted { get; }
}

public interface IHighlighted
{
    void SetHighlight(bool value)
    {
    }
}

/// <summary>A world object that the player can tap.</summary>
public abstract class InteractableObject : WorldObject, ITargetObject, IHighlighted
{
    /// <summary>Raised by subclasses when an interaction ends: a window closed, a pick-up done.</summary>
    public readonly Signal Uninteract = new();

    public bool isDestroyable;

    /// <summary>Made in the first frame of a destroyable object. Set it when the object is used up.</summary>
    public AutoSaver<bool>? destoryed;

    public List<MeshView> renderers = [];

    /// <summary>Shown on the HUD's interact button.</summary>
    public Sprite? interactiveIcon;

    /// <summary>Clear stands for the interaction controller's own colour.</summary>
    public Colour highlightColorOverride;

    public float _interactDistance = 1.5f;

    /// <summary>Whether it may be highlighted and used now.</summary>
    public bool interactable = true;

    public virtual SceneObject GetInstanceOfObject => Object;
    public virtual Signal OnInteractedEvent { get; } = new();
    public virtual Reactive<bool> Highlighted { get; } = new();
    public virtual float InteractableDistance => _interactDistance;
    public Colour HighlightOverride => highlightColorOverride;

    public virtual void Interact()
    {
        if (interactable)
            OnInteractedEvent.Invoke();
    }

    public virtual void OnHighlighted()
    {
        if (interactable)
            Highlighted.Value = true;
    }

    /// <summary>Subscribers always hear false: twice, if it was highlighted.</summary>
    public virtual void OnUnHighlighted()
    {
        Highlighted.Value = false;
        Highlighted.InvokeEvents();
    }

    public void SetInteractDistance(float distance) => _interactDistance = distance;

    protected override void OnFirstFrame()
    {
        if (isDestroyable)
            destoryed = new(DestroyedKey);
        Object.SetActive(destoryed?.Value != true);
    }
}
