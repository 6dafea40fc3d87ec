using Norvik.Content.Building;
using Norvik.Content.Creatures;
using Norvik.Content.Items;
using Norvik.Content.Screens;
using Norvik.Content.Sounds;
using Norvik.Content.Templates;
using Norvik.Content.Tiles;
using Ventra.Assets;
using Ventra.Tables;

namespace Norvik.Content;

/// <summary>Fills the asset registry with all that the game loads by path or by type. Every start of the game begins with this.</summary>
public static class GameContent
{
    private static readonly Table[] Tables = Table.ReadEmbedded(typeof(GameContent).Assembly);

    private static readonly TableLoader Loader =
        new(typeof(GameContent).Assembly, typeof(GameLayers).Assembly, typeof(ConfigStorage).Assembly);

    /// <summary>Registers the content and logs each of its problems as an error.</summary>
    public static void Register()
    {
        foreach (var problem in Load())
        {
            Log.Error(problem.ToString());
        }
    }

    /// <summary>Registers the content and returns the problems of its tables.</summary>
    public static List<ContentProblem> Load()
    {
        // What is made in code is added here, before the tables that refer to it.
        SoundBank.Register();
        ItemLooks.Register();
        AssetRegistry.AddTemplates("", AdCardTemplate.Template);
        AssetRegistry.AddTemplates("", WindowTemplates.All);
        AssetRegistry.AddTemplates("", BuildingScreens.All);
        BuildingCatalogue.Register();
        AssetRegistry.AddTemplates("", ItemScreens.All);
        AssetRegistry.AddTemplates("", ShellTemplates.All);
        AssetRegistry.AddTemplates("", PlayerTemplate.Template, WormTemplates.Timer);
        AssetRegistry.AddTemplates("Tiles", TileTemplates.All);
        return Loader.Load(Tables);
    }
}
