using Norvik.Character;
using Norvik.Content.Tiles.Places;

namespace Norvik.Tests.Game.Character.Climbing;

public class StoryRouteTests
{
    [Fact]
    public void A_hold_on_the_crane_goes_along_with_it_without_slipping()
    {
        using var game = StoryPlaces.Visit(nameof(Depot), out _);
        var girder = game.Nearest<Ledge>("Girder Edge");
        StoryPlaces.Catch(game, girder.grabPoints[2]);
        game.AwaitHold("Girder Edge");
        var start = game.Character.Position;
        var hold = start - girder.Transform.Position;
        float farthest = 0;

        for (int frame = 0; frame < 20 * 60; frame++)
        {
            game.Step();
            Near.Equal(hold, game.Character.Position - girder.Transform.Position, 0.12f);
            farthest = MathF.Max(farthest, Vector3.Distance(start, game.Character.Position));
        }

        Assert.True(farthest > 6);
    }
}
