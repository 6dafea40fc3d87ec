namespace Ferrow;

/// <summary>One of the actions that a <see cref="MultiButton"/> runs in turn.</summary>
public class MultiButtonAction
{
    public string name = "";
    public readonly Signal onClick = new();
}
