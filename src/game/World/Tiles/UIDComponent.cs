namespace Norvik.World.Tiles;

/// <summary>A stable id.</summary>
public class UIDComponent
{
    public string id = "";

    public void Generate()
    {
        id = Dice.Shared.NextGuid().ToString();
        Log.Info("Generated id: " + id);
    }

    /// <summary>The game only reads the clipboard, so this does nothing.</summary>
    public void Copy()
    {
    }
}
