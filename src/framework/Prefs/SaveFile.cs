using System.Buffers;
using System.Runtime.Serialization;
using System.Security.Cryptography;
using Ferrow.Persistence;
using Ferrow.Persistence.Records;
using Ventra.Hosting;
using Ventra.Storage;

namespace Ferrow.Prefs;

/// <summary>The encrypted file of one key in one layer. Trouble with the file or the disk is logged, never thrown.</summary>
internal readonly struct SaveFile(string key, SaveLayer layer)
{
    private const string KeyVersion = "v2";
    private const string NameEnding = "6";

    // A full disk refuses several writes a second; each file is reported once, until a write to it succeeds.
    private static readonly HashSet<string> Refused = [];

    // Unreadable files that could not be moved aside yet. Nothing is written over them until they have been.
    private static readonly HashSet<string> Unreadable = [];

    // Files that the disk would not let be read, whole as far as anyone knows. They are left alone for the rest of the run.
    private static readonly HashSet<string> Withheld = [];

    static SaveFile()
    {
        Host.Resetting += () =>
        {
            Refused.Clear();
            Unreadable.Clear();
            Withheld.Clear();
        };
    }

    public string Path { get; } = $"{DataFolder.Path}/{layer}{Encode(key)}{NameEnding}";

    public bool Exists => File.Exists(Path);

    /// <summary>
    /// False when there is no file, or an unreadable one, which is then moved aside. One that the disk will not open is left
    /// where it is, and neither read nor written again until the next start.
    /// </summary>
    public bool TryRead<T>(out T? value) =>
        TryRead(ByteSerializer.ByteArrayTo<T>, ByteStorage.EncryptedLength(StreamLimits.MaxBytes), out value);

    public byte[]? ReadBytes() => TryRead(bytes => bytes, Array.MaxLength, out var content) ? content : null;

    /// <summary>Replaces the content in one step. On false the file is as it was.</summary>
    public bool TryWrite(ReadOnlySpan<byte> content)
    {
        if (Withheld.Contains(Path))
        {
            return false;
        }

        var buffer = ArrayPool<byte>.Shared.Rent(ByteStorage.EncryptedLength(content.Length));
        try
        {
            if (Unreadable.Contains(Path) && !TrySetAside())
            {
                throw new IOException("Its damaged file is in the way.");
            }

            SafeFile.Write(Path, ByteStorage.Encrypt(content, buffer));
            Refused.Remove(Path);
            return true;
        }
        catch (Exception error) when (SafeFile.IsRefusal(error))
        {
            if (Refused.Add(Path))
            {
                Log.Error($"Could not save \"{key}\": {error.Message}");
            }

            return false;
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(buffer);
        }
    }

    public bool TryDelete()
    {
        try
        {
            if (Exists)
            {
                File.Delete(Path);
            }

            Unreadable.Remove(Path);
            Withheld.Remove(Path);
            return true;
        }
        catch (Exception error) when (SafeFile.IsRefusal(error))
        {
            Log.Error($"Could not delete the saved \"{key}\": {error.Message}");
            return false;
        }
    }

    // Of the characters that a file name cannot have, Base64 uses only the slash.
    private static string Encode(string key) => ByteStorage.EncryptString(key + KeyVersion).Replace('/', 'f');

    private bool TryRead<T>(Func<byte[], T?> decode, int maxLength, out T? value)
    {
        value = default;
        var file = new FileInfo(Path);
        if (!file.Exists || Unreadable.Contains(Path) || Withheld.Contains(Path))
        {
            return false;
        }

        if (file.Length > maxLength)
        {
            return Damaged("The file is too long.");
        }

        byte[] content;
        try
        {
            content = SafeFile.Read(Path);
        }
        catch (FileNotFoundException)
        {
            return false;
        }
        catch (Exception error) when (SafeFile.IsRefusal(error))
        {
            Withheld.Add(Path);
            Log.Error($"The saved \"{key}\" could not be opened and starts afresh; its file is left alone until the next start. "
                + error.Message);
            return false;
        }

        try
        {
            value = decode(ByteStorage.DecryptBytes(content));
            return true;
        }
        catch (Exception error) when (error is CryptographicException or SerializationException)
        {
            return Damaged(error.Message);
        }
    }

    private bool Damaged(string reason)
    {
        TrySetAside();
        Log.Error($"The saved \"{key}\" cannot be read and starts afresh; its file is kept. {reason}");
        return false;
    }

    private bool TrySetAside()
    {
        if (Exists && SafeFile.SetAside(Path) is null)
        {
            Unreadable.Add(Path);
            return false;
        }

        Unreadable.Remove(Path);
        return true;
    }
}
