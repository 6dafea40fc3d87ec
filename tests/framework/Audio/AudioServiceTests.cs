/*
 * Tests two ways of playing sound: AudioService, which plays named library entries from a pool of
 * sources beside a background track, and the static AudioPlayer. Start builds the service with a
 * small library and a pool of two. Nothing is listened to: the tests read the playing
 * SoundEmitters off the stage, and time passes through host.Run.
 */
using Ferrow.Audio;
using Ventra.Audio;

namespace Norvik.Tests.Framework.Audio;

public class AudioServiceTests
{
    /// <summary>
    /// The clips hold no samples; their stated lengths of 3 and 60 seconds are what the tests
    /// reckon with.
    /// </summary>
    private static readonly Sound Clip = new("Clip", 3, () => []);
    private static readonly Sound Track = new("Track", 60, () => []);

    private AudioService audio = null!;

    [Fact]
    public void Sounds_are_found_in_any_case_and_the_pool_grows_only_to_the_most_played_at_once()
    {
        using var host = Start();
        // An unknown name and an entry without clips are both passed over without an exception.
        audio.Play("Unknown", default);
        audio.Play("Empty", default);
        Assert.Empty(Playing(Clip));

        for (int round = 0; round < 2; round++)
        {
            audio.Play("bag", Vector3.One);
            audio.Play("Bag", Vector3.One, new(volume: 0.1f));
            audio.Play("BAG", Vector3.One);
            // The override of 0.1 takes the place of the entry's 0.5; multiplying them would give
            // 0.05.
            Assert.Equal([0.1f, 0.5f, 0.5f], Playing(Clip).Select(source => source.Volume).Order());
            Assert.All(Playing(Clip), source => Assert.Equal(Vector3.One, source.Transform.Position));
            host.Run(3.1f);
        }

        // Three at once grow the pool of two by one, and the second round reuses all three. Idle
        // sources are inactive, hence none are found in the next line.
        Assert.Equal(3, Stage.FindAll<RoutineRunner>(includeInactive: true).Count);
        Assert.Empty(Stage.FindAll<RoutineRunner>());
    }

    /// <summary>
    /// The duration counts only for a loop: the first row plays its full 3 seconds despite 0.5, the
    /// second goes on to 4, past the clip's end, and 0 means without end.
    /// </summary>
    [Theory]
    [InlineData(false, 0.5f, 2.9f, true)]
    [InlineData(true, 4, 3.9f, true)]
    [InlineData(true, 0, 20, false)]
    public void A_loop_is_not_started_again_until_it_has_ended(bool loop, float loopDuration, float stillPlayingAt, bool ends)
    {
        using var host = Start();
        int starts = 0;
        SoundStage.Started += (_, _, _) => starts++;
        var asLoop = new AudioConfigOverride(null, loop, loopDuration);

        audio.Play("Bag", default, asLoop);
        host.Run(stillPlayingAt);
        audio.Play("Bag", default, asLoop);
        Assert.Equal(1, starts);

        // This passes the end: 2.9 + 0.2 is beyond 3 seconds and 3.9 + 0.2 beyond 4.
        host.Run(0.2f);
        audio.Play("Bag", default, asLoop);
        Assert.Equal(ends ? 2 : 1, starts);
        Assert.Single(Playing(Clip));
    }

    [Fact]
    public void Muting_refuses_new_sounds_pauses_the_track_and_survives_a_restart()
    {
        using var host = Start();
        host.Run(10);
        audio.Play("Bag", default);

        audio.IsMuted.Value = true;
        audio.Play("Bag", default);
        // Muting refuses the second request but lets the sound already playing finish.
        Assert.Single(Playing(Clip));
        Assert.Empty(Playing(Track));

        host.Run(5);
        audio.IsMuted.Value = false;
        // The track had played 10 seconds and resumes there, as the 5 muted seconds do not count.
        Assert.Equal(10, Assert.Single(Playing(Track)).Time, tolerance: 0.05f);

        audio.IsMuted.Value = true;
        host.Restart();
        Assert.Empty(Playing(Track));
    }

    [Fact]
    public void The_static_player_scales_by_the_saved_volumes_and_cuts_off_its_first_sound_at_the_limit()
    {
        using var host = HeadlessHost.Start();
        Assert.Equal(0.01f, AudioPlayer.musicVolume);
        AudioPlayer.sfxVolume = 0.5f;
        AudioPlayer.SetSourcesLimit(2);

        var effect = AudioPlayer.PlayAudio(Clip, 0.8f);
        var music = AudioPlayer.PlayAudio(Track, type: AudioType.Music);
        AudioPlayer.SetGlobalVolume(AudioType.SFX, 1);

        // The effect begins at 0.8 * 0.5 = 0.4 and is rescaled to 0.8 * 1 while playing. The music
        // keeps its own factor of 0.01.
        Assert.Equal((0.8f, 0.01f), (effect.Volume, music.Volume));
        // Both places are taken, so the oldest source is cut off and handed out again.
        Assert.Same(effect, AudioPlayer.PlayAudio(Clip));
        Assert.Contains((LogLevel.Info, "Wrong limit"), host.Logged);
    }

    private static List<SoundEmitter> Playing(Sound sound) =>
        Stage.FindAll<SoundEmitter>().FindAll(source => source.IsPlaying && source.Sound == sound);

    private HeadlessHost Start() => HeadlessHost.Start(() =>
    {
        audio = new();
        // Names are matched without regard to case, so "Bag" and "BAG" collide. The first entry
        // wins, which is why playing "BAG" gives Clip.
        var library = new AudioLibrary
        {
            backgroundAudioData = new() { clip = Track },
            sounds =
            [
                new() { name = "Bag", clips = [Clip], volume = 0.5f },
                new() { name = "BAG", clips = [Track] },
                new() { name = "Empty" },
            ],
        };
        audio.Init(library, poolSize: 2);
    });
}
