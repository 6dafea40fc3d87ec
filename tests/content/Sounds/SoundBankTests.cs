/*
 * Checks the recorded samples of each sound in SoundBank, and that the registered AudioLibrary can
 * supply the names listed here. The first test needs no host, while the second starts one to fill
 * the asset registry.
 */
using Ferrow.Audio;
using Norvik.Content;
using Norvik.Content.Sounds;
using Ventra.Assets;
using Ventra.Audio;

namespace Norvik.Tests.Content.Sounds;

public class SoundBankTests
{
    [Fact]
    public async Task Every_clip_is_audible_unclipped_and_joins_its_own_start_without_a_click()
    {
        await Assert.AllAsync(SoundBank.All, async sound =>
        {
            float[] samples = await sound.Record();
            Assert.Equal(Sound.SamplesIn(sound.Duration), samples.Length);
            Assert.InRange(samples.Max(MathF.Abs), 0.5f, 0.9f);
            // The root mean square catches clips that reach the right peak but are nearly silent,
            // or too dense, over their length.
            Assert.InRange(MathF.Sqrt(samples.Average(sample => sample * sample)), 0.04f, 0.4f);
            // First and last sample may differ by at most 0.03, so a repeat makes no audible jump.
            Assert.InRange(samples[0] - samples[^1], -0.03f, 0.03f);
        });
    }

    [Fact]
    public void The_library_has_every_sound_that_the_game_asks_for()
    {
        using var host = HeadlessHost.Start(GameContent.Register);
        var library = Assert.Single(AssetRegistry.LoadAll<AudioLibrary>());
        string[] names =
        [
            "Bag", "BagClose", "ChestOpen", "ChestClose", "CraftBtn", "EngineStart", "EngineStop", "ZombieAttack", "ZombieDie", "Combat",
            "GunShoot", "Eat", "Drink", "Build", "Wood", "Stone", "IronOre", "Coal", "Dirt", "Berries",
        ];

        // An unknown name and a sound without clips both end as an empty list, so both fail here.
        Assert.All(names, name => Assert.NotEmpty(library.GetSound(name)?.clips ?? []));
        Assert.Same(Music.Steppe, library.BackgroundAudioData.clip);
    }
}
