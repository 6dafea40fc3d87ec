namespace Ventra.UI;

/// <summary>What a mouse or a finger is doing. One object serves a whole gesture and is then used again, so don't keep it.</summary>
public sealed class UiPointer
{
    /// <summary>In screen pixels.</summary>
    public Vector2 Position { get; set; }

    /// <summary>The movement since the last event, in screen pixels.</summary>
    public Vector2 Delta { get; set; }

    public Vector2 PressPosition { get; set; }

    /// <summary>Notches that the wheel has turned, positive away from the player.</summary>
    public float Wheel { get; set; }

    /// <summary>The object that receives the drag. A handler may set it to hand the rest of the drag over.</summary>
    public SceneObject? DragTarget { get; set; }
}
