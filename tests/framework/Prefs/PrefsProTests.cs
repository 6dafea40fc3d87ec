/*
 * Tests the store through PrefsPro and the files it leaves in the data folder. Besides the values
 * themselves, the tests follow the registry, a list of keys that is stored like any other value in
 * the system layer and must keep step with writes and deletions. Several tests act on the folder
 * directly, by removing or spoiling a file or by putting a directory in the way of a temporary
 * file, and then check what the store still delivers.
 */
using System.Security.Cryptography;
using Ferrow.Persistence;
using Ferrow.Prefs;
using Norvik.Tests.Framework.Persistence;
using Ventra.Rendering;
using Ventra.Storage;
using Ventra.UI;

namespace Norvik.Tests.Framework.Prefs;

public class PrefsProTests : StoreTest
{
    private static string RegistryPath => PrefsPro.Patch("Default_ALL_KEYS", SaveLayer.SystemLayer);

    [Fact]
    public void A_value_is_an_encrypted_stream_under_its_known_file_name()
    {
        PrefsPro.SetInt("audio", 5);
        PrefsPro.SetInt("audio", 6, SaveLayer.Layer1);

        // Decrypts with the platform's AES and reads with IndependentFormatter, so a mistake that
        // the store makes alike in writing and reading still shows.
        using var cipher = Aes.Create();
        cipher.Key = "PlainVaultWord47"u8.ToArray();
        object Stored(string name) =>
            IndependentFormatter.Read(cipher.DecryptCbc(File.ReadAllBytes(Path.Join(DataFolder.Path, name)), new byte[16]));
        // The file names are spelled out because existing saves are found by them. The layer's
        // name leads, and the last assertion shows that the middle part decrypts to the key
        // followed by v2.
        Assert.Equal(5, Stored("Defaultzinrryr5kVEl5vMs09oiGA==6"));
        Assert.Equal(6, Stored("Layer1zinrryr5kVEl5vMs09oiGA==6"));
        Assert.Equal(new List<string> { "audio" }, Stored(Path.GetFileName(RegistryPath)));
        Assert.Equal("audiov2", ByteStorage.DecryptString("zinrryr5kVEl5vMs09oiGA=="));
    }

    [Fact]
    public void Null_is_not_stored_and_a_missing_or_mistyped_value_reads_as_the_default()
    {
        PrefsPro.SetString("name", "Ada");
        // Writing null neither stores anything nor removes what is there, so Ada remains.
        PrefsPro.SetString("name", null);
        PrefsPro.SetString("other", null);

        Assert.Equal("Ada", PrefsPro.GetString("name"));
        Assert.Equal(0, PrefsPro.GetInt("name"));
        Assert.False(PrefsPro.HasKey("other"));
        Assert.Null(PrefsPro.GetBytes("other"));
        Assert.Null(PrefsPro.GetAllLayers());
    }

    [Fact]
    public void The_registry_on_disk_lists_each_key_once_in_order_after_every_call()
    {
        List<string> expected = [];
        for (var step = 0; step < 400; step++)
        {
            // Sixty possible keys over 400 steps bring many repeats as well as deletions of absent
            // keys. The leading dots would lead out of the folder if a key were used as a path
            // unchanged.
            var key = $"../tile/{Dice.Shared.Range(0, 60)}";
            if (step % 5 == 4)
            {
                PrefsPro.DeleteSave(key);
                expected.Remove(key);
            }
            else
            {
                PrefsPro.SetFloat(key, step);
                // Union keeps the first position of a key, so writing it again must not move it in
                // the registry.
                expected = [.. expected.Union([key])];
            }

            Assert.Equal(expected, PrefsPro.Get<List<string>>("Default_ALL_KEYS", SaveLayer.SystemLayer));
            Assert.Equal(expected, PrefsPro.GetAllKeys());
        }

        // One file for each key and one for the registry, all directly in the data folder.
        Assert.Equal(expected.Count + 1, Directory.GetFiles(DataFolder.Path).Length);
    }

    [Fact]
    public void Deleting_a_layer_spares_the_others_and_deleting_all_clears_the_plain_preferences_too()
    {
        PrefsPro.SetInt("a", 1);
        PrefsPro.SetInt("lost", 1);
        PrefsPro.SetInt("a", 2, SaveLayer.Layer2);
        PlainPreferences.SetInt("step", 3);
        // Removes the file behind the store's back, so the key is registered without a value.
        // Deleting it then leaves the registry entry in place.
        File.Delete(PrefsPro.Patch("lost"));

        PrefsPro.DeleteSave("lost");
        Assert.Equal(["a", "lost"], PrefsPro.GetAllKeys());

        PrefsPro.DeleteDefaulSaves();
        Assert.False(PrefsPro.HasKey("a"));
        // The registry is emptied but still stored, so it reads as an empty list and not as null.
        Assert.Empty(PrefsPro.Get<List<string>>("Default_ALL_KEYS", SaveLayer.SystemLayer)!);
        Assert.Equal(2, PrefsPro.GetInt("a", SaveLayer.Layer2));

        PrefsPro.DeleteAllLayers();
        Assert.False(PrefsPro.HasKey("a", SaveLayer.Layer2));
        Assert.Equal(0, PlainPreferences.GetInt("step"));
    }

    [Fact]
    public void An_image_comes_back_at_its_own_size_and_other_bytes_as_a_blank_texture()
    {
        PrefsPro.SetSprite("picture", new Sprite(new Texture(3, 2)));
        PrefsPro.SetBytes([1, 2, 3], "noise");

        Assert.Equal(new Vector2(3, 2), PrefsPro.GetSprite("picture")!.Size);
        // Three bytes that are no image give a blank texture 500 wide, whereas an absent key gives
        // null.
        Assert.Equal(500, PrefsPro.GetTexture("noise")!.Width);
        Assert.Null(PrefsPro.GetSprite("absent"));
    }

    [Fact]
    public void A_damaged_registry_stops_no_value_from_being_read_or_written()
    {
        PrefsPro.SetInt("old", 1);
        File.WriteAllText(RegistryPath, "rubbish");

        // This write meets the spoiled registry, reports it and begins a new one. The value of old
        // stays readable by its key but is no longer listed.
        PrefsPro.SetInt("new", 2);

        ExpectError("Default_ALL_KEYS");
        Assert.Equal((1, 2), (PrefsPro.GetInt("old"), PrefsPro.GetInt("new")));
        Assert.Equal(["new"], PrefsPro.GetAllKeys());
    }

    [Fact]
    public void A_disk_that_refuses_writes_is_reported_once_and_leaves_the_earlier_save_whole()
    {
        var health = new AutoSaver<int>("health", 100);
        // Values are written to a .tmp file first, so a directory of that name makes each write
        // fail before the earlier save is touched.
        var obstacle = Directory.CreateDirectory(PrefsPro.Patch("health") + ".tmp");

        health.value = 90;
        health.value = 80;

        // Two writes failed, and ExpectError accepts only one logged error, so the second failure
        // has to stay silent.
        ExpectError("health");
        Assert.Equal((80, 100), (health.value, PrefsPro.GetInt("health")));

        obstacle.Delete();
        health.value = 70;
        Assert.Equal(70, PrefsPro.GetInt("health"));
    }

    [Fact]
    public void A_key_that_the_registry_could_not_take_is_registered_at_its_next_write()
    {
        var obstacle = Directory.CreateDirectory(RegistryPath + ".tmp");
        PrefsPro.SetInt("fuel", 1);
        ExpectError("Default_ALL_KEYS");
        Assert.Equal(1, PrefsPro.GetInt("fuel"));

        obstacle.Delete();
        // The value file exists already, so the store cannot take its presence as proof that the
        // key is registered.
        PrefsPro.SetInt("fuel", 2);

        Assert.Equal(["fuel"], PrefsPro.Get<List<string>>("Default_ALL_KEYS", SaveLayer.SystemLayer));
    }
}
