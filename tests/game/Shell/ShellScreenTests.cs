/*
 * Drives the loading, death and settings screens through real clicks, keys and elapsed time. Tests
 * that concern loading start the host with the main scene themselves, so they see its first
 * frames, while the others use TestGame.Start. OpenSettings goes through the HUD button and
 * returns the window then open, so it has to be called again after a restart.
 */
using System.Globalization;
using Ferrow.Audio;
using Norvik.Content.Scenes;
using Norvik.Shell;
using Ventra.Hosting;
using Ventra.Input;
using Ventra.Services;
using Ventra.UI;

namespace Norvik.Tests.Game.Shell;

public class ShellScreenTests
{
    [Fact]
    public void The_one_loading_screen_keeps_every_key_from_the_game_until_its_bar_is_full()
    {
        using var game = HeadlessHost.Start(() => MainScene.Start(Guide.None));
        var screen = game.Window<LoadingScreen>();
        // A second loading screen is refused with null while the first is open.
        Assert.Null(WindowManager.Instance.Show<LoadingScreen>());

        // W is pressed and never released. The character must stand still while the screen is up
        // and walk as soon as it is gone, without a new key press.
        InputQueue.Key(Key.W, down: true);
        game.Press(Key.B);
        game.Press(Key.Tab);
        game.RunUntil(() => !screen.active, StaticValues.loadingTime + 1);
        // The screen turns inactive with its bar only a little over half full, and the keys must
        // stay blocked from then until it reaches 100.
        Assert.InRange(screen.progress.Value, 50, 60);
        game.RunUntil(() => screen.progress.Value == 100, 1);
        Assert.Equal(0, game.Character.Position.X, 0.01f);

        game.Run(1);
        Assert.False(screen.Exists());
        // The HUD on top shows that B and Tab were swallowed, not kept and acted on later.
        Assert.True(WindowManager.Instance.IsTopWindow(game.Hud));
        Assert.True(game.Character.Position.X > 1);
    }

    [Fact]
    public void The_loading_screen_opened_alone_is_drawn_as_the_game_first_draws_its_own()
    {
        // Reduces the first frame to comparable values: the bar's progress, then type, text and
        // screen area of each element. Each call has its own host, disposed before the next one
        // starts.
        static List<(string Kind, string Text, Area Where)> FirstPicture(Action setUp)
        {
            using var game = HeadlessHost.Start(setUp);
            var screen = WindowManager.Instance.GetOpenedWindow<LoadingScreen>()!;
            return
            [
                ("Bar", screen.progress.Value.ToString(CultureInfo.InvariantCulture), default),
                .. screen.GetAllInChildren<UiElement>()
                    .Select(element => (element.GetType().Name, (element as Label)?.Text ?? "", element.Rect.ScreenBounds)),
            ];
        }

        var alone = FirstPicture(MainScene.OpenLoadingScreen);

        // Without this, two pictures that both lacked the version label would still compare as
        // equal.
        Assert.Contains(alone, element => element.Text == "v." + App.Version);
        Assert.Equal(FirstPicture(() => MainScene.Start(Guide.None)), alone);
    }

    [Fact]
    public void Every_death_shows_an_ad_and_only_then_a_revive_button_which_takes_its_price_once()
    {
        using var game = TestGame.Start();
        int revivals = 0;
        game.Player.health.OnCharacterResurrection.Add(() => revivals++);
        // Two rounds show that the ad and the revival work again after a first revival, and the
        // counter must rise by exactly one each time.
        for (int death = 1; death <= 2; death++)
        {
            game.Player.health.Damage(1000);
            game.Run(DeathScreen.AdDelay + 0.5f);
            Assert.NotEmpty(Stage.FindAll<AdCard>());
            game.Run(2);
            // The ad is still running at this point, so the button must not be offered yet.
            Assert.False(game.Window<DeathScreen>().reviveBtn.Object.IsActive);

            game.Revive();
            Assert.Equal((death, 100), (revivals, game.Player.health.CurrentHP.Value));
        }

        game.Hold(Key.W, 1);
        Assert.True(game.Character.Position.Flat.Length() > 1);
    }

    [Fact]
    public void The_sound_stays_off_after_a_restart_and_one_click_brings_it_back()
    {
        using var game = TestGame.Start();
        // Opening and closing the window once before muting also covers a settings screen that is
        // opened a second time.
        game.Click(OpenSettings(game).closeButton!);
        game.Click(OpenSettings(game).muteBtn);

        game.Restart();
        var settings = OpenSettings(game);
        Assert.Equal(settings.soundOff, settings.muteIcon.Sprite);
        game.Click(settings.muteBtn);

        Assert.Equal(settings.soundOn, settings.muteIcon.Sprite);
        Assert.False(ServiceLocator.Require<AudioService>().IsMuted.Value);
    }

    /// <summary>
    /// The second address is well formed but not a web address, so having some address is not
    /// enough to make the button usable.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("https://example.org/players", true)]
    public void The_players_page_is_offered_only_for_a_web_address(string? address, bool offered)
    {
        using var game = TestGame.Start(settings: new() { [SettingsScreen.PlayersPageSetting] = address });

        Assert.Equal(offered, OpenSettings(game).discordBtn.IsUsable);
    }

    private static SettingsScreen OpenSettings(HeadlessHost game)
    {
        game.Click(game.Hud.settingsBtn);
        return game.Window<SettingsScreen>();
    }
}
