/*
 * Checks what the store does with files it cannot read: it reports them, moves them aside and
 * starts from a default, or leaves them untouched when moving or opening fails. The first tests
 * damage one file by hand and follow it through AutoSaver, ReactiveSaves and PrefsPro. The others
 * send many bad files through Loads, which writes the file, reads it back, limits the memory used
 * and clears up for the next one. Errors have to be taken with ExpectError as they occur, since it
 * accepts exactly one.
 */
using Ferrow.Persistence;
using Ferrow.Prefs;
using Norvik.Tests.Framework.Persistence;

namespace Norvik.Tests.Framework.Prefs;

public class DamagedFileTests : StoreTest
{
    private const string Key = "health";
    /// <summary>
    /// 3 × 1,048,576 = 3,145,728 bytes for a single load, far below what the hostile streams claim
    /// to need.
    /// </summary>
    private const long MemoryAllowance = 3 << 20;

    private readonly Dice dice = new(2024);

    /// <summary>
    /// Passes names and not bytes, so each case is readable in the test results and looks its
    /// stream up again.
    /// </summary>
    public static TheoryData<string> HostileNames => [.. HostileStreams.All().Keys];

    [Fact]
    public void Each_damaged_file_is_kept_aside_and_the_value_starts_from_its_owners_default()
    {
        var path = PrefsPro.Patch(Key);
        // The contents are 0, 16 and 3 bytes long: nothing, one whole cipher block and a broken
        // block. All use the same path, so each file set aside needs a new number.
        foreach (var (content, keptAs) in new[] { ("", ".damaged"), ("sixteen bytes...", ".damaged2"), ("odd", ".damaged3") })
        {
            File.WriteAllText(path, content);

            var health = new AutoSaver<float>(Key, 100f);

            ExpectError(Key);
            // The second value comes from the file, which shows that the default was written as
            // well as held in memory.
            Assert.Equal((100f, 100f), (health.value, PrefsPro.GetFloat(Key)));
            Assert.Equal(content, File.ReadAllText(path + keptAs));
        }
    }

    [Fact]
    public void A_damaged_file_that_cannot_be_moved_aside_is_not_written_over()
    {
        var path = PrefsPro.Patch(Key);
        File.WriteAllText(path, "damaged");
        // A directory under the name that the damaged file would get makes the move fail for as
        // long as it stands.
        var obstacle = Directory.CreateDirectory(path + ".damaged");

        var health = new Reactive<int>(100);
        ReactiveSaves.GetSave(health, Key);
        ExpectError("cannot be read");
        ReactiveSaves.ConnectToSaver(health, Key);
        ExpectError("Could not save");
        // With the name free, the next change can move the damaged file aside and then write 99,
        // so both the old bytes and the new value end up on disk.
        obstacle.Delete();
        health.value--;

        Assert.Equal(99, PrefsPro.GetInt(Key));
        Assert.Equal("damaged", File.ReadAllText(path + ".damaged"));
    }

    [Fact]
    public void A_file_that_the_disk_will_not_open_is_left_in_place_and_not_written_over_until_the_next_start()
    {
        PrefsPro.SetInt(Key, 7);
        var path = PrefsPro.Patch(Key);
        var saved = File.ReadAllBytes(path);

        AutoSaver<int> health;
        // Holds the file without sharing, so it is intact but cannot be opened by the store.
        using (new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None))
        {
            health = new AutoSaver<int>(Key, 100);
            ExpectError($"\"{Key}\" could not be opened");
        }

        health.value = 50;
        PrefsPro.SetInt(Key, 40);
        // The lock is gone by now, yet the key stays blocked: the saver holds 50 in memory only,
        // and the store answers with 0, the default of int.
        Assert.Equal((50, 0), (health.value, PrefsPro.GetInt(Key)));
        Assert.Equal(saved, File.ReadAllBytes(path));
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(path)!, "*.damaged*"));

        host.Restart();
        Assert.Equal(7, new AutoSaver<int>(Key, 100).value);
    }

    /// <summary>
    /// The stream is encrypted properly, so decryption succeeds and the refusal has to come from
    /// the reader of the format.
    /// </summary>
    [Theory]
    [MemberData(nameof(HostileNames))]
    public void A_hostile_file_counts_as_damaged(string name) => Assert.False(Loads(ByteStorage.EncryptBytes(HostileStreams.All()[name])));

    [Fact]
    public void A_file_cut_short_anywhere_counts_as_damaged()
    {
        var stream = ByteSerializer.ToByteArray(SampleRecords.Bag())!;
        var file = ByteStorage.EncryptBytes(stream);

        // The first line cuts the stream and then encrypts it, which leaves the padding valid and
        // tests the reader. The second cuts the encrypted file, which tests decryption. Neither
        // includes the full length.
        Assert.All(Enumerable.Range(1, stream.Length - 1), length => Assert.False(Loads(ByteStorage.EncryptBytes(stream[..length]))));
        Assert.All(Enumerable.Range(0, file.Length), length => Assert.False(Loads(file[..length])));
    }

    [Fact]
    public void A_mangled_file_either_counts_as_damaged_or_gives_a_value_that_can_be_saved_again()
    {
        object[] values = [5, "text", new List<string>(40) { "a", "b" }, new List<int> { 1, 2 }, SampleRecords.Bag()];
        // Five values through two writers give ten streams to choose from.
        var streams = values.SelectMany(value => new[] { ByteSerializer.ToByteArray(value)!, IndependentFormatter.Write(value) }).ToArray();
        var outcomes = new HashSet<bool>();

        for (var round = 0; round < 10_000; round++)
        {
            var stream = streams[dice.Range(0, streams.Length)];
            // One round in four damages the encrypted file. The rest damage the stream before
            // encryption, since a changed cipher block decrypts to noise and would seldom exercise
            // the finer checks of the reader.
            outcomes.Add(Loads(round % 4 == 0 ? Mangle(ByteStorage.EncryptBytes(stream)) : ByteStorage.EncryptBytes(Mangle(stream))));
        }

        // Both outcomes must occur, or the rounds would have tested only one branch of Loads.
        // Order puts false first.
        Assert.Equal([false, true], outcomes.Order());
    }

    /// <summary>
    /// Deals one to three blows to a copy, so the shared streams stay whole for later rounds. Half
    /// of the blows on average flip a single bit.
    /// </summary>
    private byte[] Mangle(byte[] original)
    {
        int[] extremes = [0, -1, 30_000, 1 << 24, int.MaxValue, int.MinValue];
        var bytes = original.ToArray();
        for (var blows = dice.Range(1, 4); blows > 0; blows--)
        {
            var at = dice.Range(0, bytes.Length);
            switch (dice.Range(0, 4))
            {
                case 0:
                    // Writes nothing when fewer than four bytes remain after the position, so such
                    // a blow has no effect.
                    BitConverter.TryWriteBytes(bytes.AsSpan(at), extremes[dice.Range(0, extremes.Length)]);
                    break;
                case 1:
                    // Joins a head to a tail that starts anywhere, which drops or repeats a
                    // stretch. With 10 bytes and a head of 3, a tail from 7 gives 6 bytes and a
                    // tail from 1 gives 12. The tail has at least one byte, so the array never
                    // becomes empty.
                    bytes = [.. bytes[..at], .. bytes[dice.Range(0, bytes.Length)..]];
                    break;
                default:
                    bytes[at] ^= (byte)(1 << dice.Range(0, 8));
                    break;
            }
        }

        return bytes;
    }

    private bool Loads(byte[] file)
    {
        var path = PrefsPro.Patch(Key);
        File.WriteAllBytes(path, file);

        // Counts this thread only, so tests running in parallel do not disturb the figure.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var loaded = PrefsPro.TryGet(Key, out object? value);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, MemoryAllowance);

        if (loaded)
        {
            // Throws, and so fails the test, if the loaded value cannot be written again.
            ByteSerializer.ToByteArray(value);
        }
        else
        {
            // Takes the one error out of the log and frees the name, so the next damaged file is
            // again set aside as .damaged and not under a number.
            ExpectError(Key);
            File.Delete(path + ".damaged");
        }

        return loaded;
    }
}
