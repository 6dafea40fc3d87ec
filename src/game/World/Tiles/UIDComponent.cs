using Norvik.Onboarding;

namespace Norvik.World.Tiles;

/// <summary>A stable id.</summary>
public class UIDComponent
{
    public string id = "";

    public void Generate() => Extensions.GenerateNew(ref id);

    /// <summary>The game only reads the clipboard, so this does nothing.</summary>
    public void Copy()
    {
    }
}
