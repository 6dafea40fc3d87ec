/*
 * Feeds YAML tables to one shared loader and checks both the assets that appear in the registry
 * and the problems that Load returns. Each test starts its own headless host first, because loaded
 * assets are looked up through AssetRegistry. The Wares table serves as the valid neighbour: other
 * tables refer to it, clash with its names or fail beside it. An empty result from Load means that
 * everything was accepted.
 */
using Ventra.Assets;
using Ventra.Tables;

namespace Norvik.Tests.Platform.Tables;

public class TableLoaderTests
{
    /// <summary>
    /// Receives the assembly that declares the sample types, since the tables name them only by
    /// their short names.
    /// </summary>
    private static readonly TableLoader Loader = new(typeof(Ware).Assembly);

    private static readonly Table Wares = new("Wares.yaml", """
        type: Ware
        Sabre:
          type: Blade
          title: "null"
          grips: [OneHand, TwoHands]
          tint: FF0000
          reach: [0, 1.5, -2]
          handle: { type: TwoHands }
          remains: Shard
        Shard:
        """);

    [Fact]
    public void Entries_become_fresh_assets_at_every_start_and_refer_to_each_other_across_tables()
    {
        var errands = new Table("Errands.yaml", """
            Shard:
              type: Errand
              reward: Wares/Sabre
              deeds:
                - { type: Fetch, ware: Shard, within: 2.5 }
                - { type: Visit, place: mill }
            """);
        // Loading happens inside the start callback, so Restart runs it again. The worth set to 0
        // on the next line must therefore be back at 7 afterwards.
        using var host = HeadlessHost.Start(() => Assert.Empty(Loader.Load(errands, Wares)));
        AssetRegistry.Load<Ware>("Wares/Shard")!.worth = 0;
        host.Restart();

        var errand = AssetRegistry.Load<Errand>("Errands/Shard")!;
        var sabre = Assert.IsType<Blade>(errand.reward);
        var fetch = Assert.IsType<Fetch>(errand.Deeds[0]);
        Assert.Equal(("Sabre", "null", Colour.Red, new Vector3(0, 1.5f, -2)), (sabre.AssetName, sabre.title, sabre.tint, sabre.reach));
        Assert.Equal([Grip.OneHand, Grip.TwoHands], sabre.grips);
        Assert.Equal(Grip.TwoHands, sabre.handle!.type);
        // Errands has a Shard too, but it is an Errand, so the field's type leaves Wares/Shard as
        // the only match for the plain name.
        Assert.Equal((sabre.remains, 7, 2.5f), (fetch.ware, fetch.ware.worth, fetch.within));
        Assert.Equal(new Badge("mill"), Assert.IsType<Visit>(errand.Deeds[1]).place);
    }

    [Fact]
    public void A_template_is_named_by_path_or_by_member_and_may_read_a_later_entry_while_it_is_built()
    {
        using var host = HeadlessHost.Start();
        // Ore stands first and uses this template, whose builder reads Gem. Gem's worth must thus
        // be readable before its turn comes, or the view could not show 90.
        var priced = new Template("Priced", root => root.Add(new WareView { worth = AssetRegistry.Load<Ware>("Shop/Gem")!.worth }));
        AssetRegistry.AddTemplates("Views", priced);

        Assert.Empty(Loader.Load(new Table("Shop.yaml", "type: Ware\nOre: { view: Priced }\nGem: { worth: 90, view: SampleViews.Plain }")));

        Assert.Equal(90, AssetRegistry.Load<Ware>("Shop/Ore")!.view!.worth);
        Assert.Same(SampleViews.Plain.As<WareView>(), AssetRegistry.Load<Ware>("Shop/Gem")!.view);
    }

    [Fact]
    public void All_problems_are_reported_at_once_by_file_line_entry_and_field()
    {
        using var host = HeadlessHost.Start();
        var faulty = new Table("Faulty.yaml", """
            Shard:
              type: Blade
              Worth: 3
              worth: 1,5
              grips: [OneHand, 1]
              reach: [1, 2]
              remains: Shard
              view: Nothing
            Trip:
              type: Errand
              deeds:
                - { type: Fetch, ware: Trip }
                - { type: Fetch }
                - { type: Ware }
                - { place: mill }
            Untyped: { worth: 1 }
            Single: { type: Blade, grips: OneHand, worth: }
            """);

        var problems = Loader.Load(faulty, Wares).Select(problem => problem.ToString());

        string[] expected =
        [
            "Faulty.yaml:3: Shard: Worth: Blade has no such field, but has worth",
            "Faulty.yaml:4: Shard: worth: expected a whole number, found '1,5'",
            "Faulty.yaml:5: Shard: grips[1]: expected one of OneHand, TwoHands, found '1'",
            "Faulty.yaml:6: Shard: reach: expected [x, y, z]",
            "Faulty.yaml:7: Shard: remains: 'Shard' may mean Faulty/Shard or Wares/Shard",
            "Faulty.yaml:8: Shard: view: no WareView is called 'Nothing'",
            "Faulty.yaml:9: Trip: reward: is required but not set",
            "Faulty.yaml:12: Trip: deeds[0].ware: no Ware is called 'Trip'",
            "Faulty.yaml:13: Trip: deeds[1].ware: is required but not set",
            "Faulty.yaml:14: Trip: deeds[2].type: no kind of IDeed is called 'Ware'",
            "Faulty.yaml:15: Trip: deeds[3].type: must name a kind of IDeed",
            "Faulty.yaml:16: Untyped: type: must name a kind of DataAsset",
            "Faulty.yaml:17: Single: grips: expected a list",
            "Faulty.yaml:17: Single: worth: expected a whole number, found ''",
            "Wares.yaml:9: Sabre: remains: 'Shard' may mean Faulty/Shard or Wares/Shard",
        ];
        Assert.Equal(expected, problems);
    }

    /// <summary>
    /// The cases are an unclosed bracket, a repeated key, a list at the top, a number in place of
    /// an entry and an alias that contains itself.
    /// </summary>
    [Theory]
    [InlineData("type: Ware\nOre: { worth: 1\nGem: [")]
    [InlineData("type: Ware\nOre:\nOre:")]
    [InlineData("- Ore")]
    [InlineData("type: Ware\nOre: 5")]
    [InlineData("type: Ware\nOre: &loop { remains: *loop }")]
    public void A_malformed_table_is_one_problem_and_the_others_still_load(string text)
    {
        using var host = HeadlessHost.Start();

        var problem = Assert.Single(Loader.Load(new Table("Bad.yaml", text), Wares));

        Assert.Equal("Bad.yaml", problem.Source);
        Assert.NotNull(AssetRegistry.Load<Blade>("Wares/Sabre")!.remains);
    }
}
