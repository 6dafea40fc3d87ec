/*
 * Builds a tile with two boxes at chosen places among its children and asks the check whether it
 * objects. In the refused pairs the second number is the first with a 1 appended: 11 from 1, 21
 * from 2.
 */
using Norvik.Items;
using Norvik.Items.Loot;
using Norvik.Tools.Checking;
using Norvik.World.Tiles;

namespace Norvik.Tests.Tools;

public sealed class TileKeyCheckTests
{
    [Theory]
    [InlineData(1, 11, true)]
    [InlineData(2, 21, true)]
    [InlineData(1, 12, false)]
    [InlineData(0, 1, false)]
    public void A_tile_is_refused_when_one_box_would_save_its_size_over_the_slots_of_another(int first, int second, bool refused)
    {
        using var host = HeadlessHost.Start();
        var tile = new Template("Tile", root =>
        {
            // Plain tile objects fill the other places, so that each box's position among the
            // children equals its number.
            for (int i = 0; i <= second; i++)
                root.AddChild($"Thing {i}").Add<WorldObject>(i == first || i == second ? new BaseBoxView() : new TileObject());
            root.Add(new TileView { worldObjectContainers = [root] }).CollectTileObjects();
        });

        Assert.Equal(refused, new TileKeyCheck().Run(new(tile)).Any());
    }
}
