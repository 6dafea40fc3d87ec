/*
 * Checks the save file of the buildings: its format, its recovery from damage and the moment it is
 * written. Tests put a text at the save path and start or restart the game to have it read, or
 * damage the file while the game runs. Summary reduces the built parts to text so that the states
 * before and after a restart can be compared.
 */
using System.Text.Json.Nodes;
using Norvik.Tools.Driving;
using Norvik.World.Building;
using Ventra.Storage;
using static Norvik.Tests.Game.World.Building.Site;

namespace Norvik.Tests.Game.World.Building;

public class BuildingSaverTests
{
    /// <summary>
    /// A wall with values that a default one would not have, such as 55 of 170 health and a
    /// property, so that losing any of them shows.
    /// </summary>
    private const string StoneWall = """
        {"m_UniqueId":"w1","m_Identifier":"Wall","m_Name":"Wall","m_Position":{"x":4,"y":6.95,"z":0},"m_Rotation":{"x":0,"y":90,"z":0},
        "m_Scale":{"x":1,"y":1,"z":1},"m_ModelIndex":1,"m_CurrentHealth":55,"m_MaxHealth":170,"m_Properties":["painted"]}
        """;

    [Fact]
    public void A_file_is_loaded_and_written_back_in_its_format_with_the_record_of_an_unknown_part()
    {
        using var game = Start();
        string path = Path.Combine(game.DataFolder, "data_Main_save.txt");
        // The second record becomes an unknown part because the replacement changes both its
        // identifier and its name. The doubled braces insert values here, and single ones are
        // plain JSON.
        string content = $$"""{"Data":[{{StoneWall}},{{StoneWall.Replace("Wall", "Turret")}}]}""";

        // The text is written while the game is down, so the next start is the first to read it.
        game.Restart(meanwhile: () => File.WriteAllText(path, content));
        // With the old file gone, the one read below can only have been written by the pause.
        File.Delete(path);
        Ventra.Hosting.App.SetPaused(true);

        var wall = Assert.Single(game.Built);
        Assert.Equal(("w1", 1, 55), (wall.UniqueId, wall.m_ModelSettings.m_ModelIndex, wall.m_CurrentHealth));
        Assert.Same(Stage.Find<BuildingLinkableSurface>()!.m_AttachedGroup!.Transform, wall.Transform.Parent);
        Assert.Contains(game.Logged, line => line.Level == LogLevel.Warning && line.Message.Contains("Turret"));
        var written = JsonNode.Parse(File.ReadAllText(path))!;
        var yaw = written["Data"]![0]!["m_Rotation"]!["y"]!;
        // The angle passes through a rotation and may come back slightly off 90, so it is rounded
        // before the exact comparison.
        yaw.ReplaceWith(MathF.Round(yaw.GetValue<float>(), 2));
        Assert.True(JsonNode.DeepEquals(JsonNode.Parse(content), written), written.ToJsonString());
    }

    /// <summary>
    /// A text cut off in the middle, valid JSON with a null position, and an object without the
    /// list: each must count as damaged.
    /// </summary>
    [Theory]
    [InlineData("""{"Data":[{"m_UniqueId":"w1","m_Ident""")]
    [InlineData("""{"Data":[{"m_Identifier":"Wall","m_Position":null}]}""")]
    [InlineData("{}")]
    public void A_damaged_file_is_kept_under_another_name_and_building_goes_on(string damaged)
    {
        using var game = HeadlessHost.Start();
        string path = Path.Combine(game.DataFolder, "data_Main_save.txt");
        // The file has to be there before the main scene starts, so this test begins with a bare
        // host.
        File.WriteAllText(path, damaged);

        Norvik.Content.Scenes.MainScene.Start(Norvik.Content.Scenes.Guide.None);
        Assert.StartsWith("Error reading save file: ", Assert.Single(game.StepExpectingErrors()));
        game.Erect("Wall", Deck(4, 0), 90);
        BuildingSaver.Instance!.Save();

        // The damaged text survives unchanged beside the new file, which already holds the wall.
        Assert.Equal(damaged, File.ReadAllText(path + SafeFile.DamagedSuffix));
        Assert.True(BuildingSaver.Instance.HasBuildingWithIdentifier("Wall"));
    }

    [Fact]
    public void A_file_damaged_after_the_start_is_moved_aside_once_and_written_whole_again()
    {
        using var game = Start();
        game.Erect("Wall", Deck(4, 0), 90);
        BuildingSaver.Instance!.Save();
        string path = BuildingSaver.Instance.FilePath;
        File.WriteAllText(path, """{"Data":[{"m_Ident""");

        // The wall still stands in the game, so false here shows that the answer comes from the
        // file. The first call moves the damaged file aside and logs the error, and the second
        // finds no file and logs nothing.
        Assert.False(BuildingSaver.Instance.HasBuildingWithIdentifier("Wall"));
        Assert.False(BuildingSaver.Instance.HasBuildingWithIdentifier("Wall"));

        Assert.StartsWith("Error reading save file: ", Assert.Single(game.TakeErrors()));
        Assert.True(File.Exists(path + SafeFile.DamagedSuffix));
        // Saving writes what stands in the game, so the wall returns to the file although the
        // damaged text was of no use.
        BuildingSaver.Instance.Save();
        Assert.True(BuildingSaver.Instance.HasBuildingWithIdentifier("Wall"));
    }

    [Fact]
    public void Every_change_is_on_disk_at_once()
    {
        using var game = Start(("Wood", 2), ("Stone", 3), ("Plank", 1));
        // Each change builds on the one before, so their order matters. The part is looked up
        // inside the lambda, because each restart replaces the objects.
        Action[] changes =
        [
            () => game.Build("Wall", Deck(4, 0)),
            () => game.Move(game.Built[0], Deck(4, 2)),
            () => game.Upgrade(game.Built[0], BuildingUpgradeScreen.StoneModel),
            () => game.Demolish(game.Built[0]),
        ];

        foreach (var change in changes)
        {
            change();
            var before = Summary(game);
            // Without an orderly shutdown nothing can be saved on the way out, so what returns was
            // written by the change itself.
            game.Restart(orderly: false);
            Assert.Equal(before, Summary(game));
        }
    }

    internal static List<string> Summary(HeadlessHost game) =>
    [
        .. game.Built.Select(part => $"{part.Identifier} {part.UniqueId} {part.Transform.Position:0.00} " +
            $"{MathF.Round(part.Transform.Forward.Yaw + 360) % 360} {part.m_ModelSettings.m_ModelIndex} {part.m_CurrentHealth}"),
    ];
}
