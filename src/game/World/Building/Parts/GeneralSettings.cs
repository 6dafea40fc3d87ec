using Ventra.UI;

namespace Norvik.World.Building;

/// <summary>What a part is and what it is called.</summary>
public class GeneralSettings
{
    /// <summary>The type of the floors that come with the train. They carry everything else and are never saved or changed.</summary>
    public const string FoundationType = "Foundation";

    /// <summary>Names the kind of part, in save files too.</summary>
    public string m_Identifier = "";

    public string m_Name = "";
    public string m_Type = "";
    public Sprite? m_Thumbnail;

    /// <summary>Of one built part, for as long as it stands: through moves, upgrades and restarts.</summary>
    public string m_UniqueId = "";
}
