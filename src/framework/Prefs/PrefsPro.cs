using Ferrow.Persistence;
using Ventra.Rendering;
using Ventra.Storage;
using Ventra.UI;

namespace Ferrow.Prefs;

/// <summary>
/// The persistent key-value store: one encrypted file for each key and layer, written before the call returns.
/// A damaged file is moved aside and reads as never saved; a write that the disk refuses leaves the earlier value; a file that
/// the disk will not open reads as never saved and is left alone until the next start. Each logs an error and throws nothing.
/// Main thread only.
/// </summary>
public static class PrefsPro
{
    public const string ALL_KEYS = "_ALL_KEYS";
    public const string ALL_LAYERS = "_ALL_LAYERS";
    public const string BASE_LAYER = "BASE";
    public const string CONSTANT_LAYER = "CONST_LAYER";

    private const int BlankTextureSize = 500;

    /// <summary>The full path of the key's file.</summary>
    public static string Patch(string key, SaveLayer layer = SaveLayer.Default) => new SaveFile(key, layer).Path;

    public static string GetPatch(string key, SaveLayer layer = SaveLayer.Default) => Patch(key, layer);

    /// <summary>Whether the key has a file, readable or not. <see cref="TryGet"/> tells whether it has a value.</summary>
    public static bool HasKey(string key, SaveLayer layer = SaveLayer.Default) => new SaveFile(key, layer).Exists;

    /// <summary>Stores the value and registers the key. Null stores nothing, and an earlier value stays.</summary>
    public static void Set<T>(string key, T obj, SaveLayer layer = SaveLayer.Default) =>
        SetBytes(ByteSerializer.ToByteArray(obj), key, layer);

    /// <summary>The stored value; the default when there is none or it is not a <typeparamref name="T"/>.</summary>
    public static T? Get<T>(string key, SaveLayer layer = SaveLayer.Default) => TryGet(key, out T? value, layer) ? value : default;

    /// <summary>Like <see cref="Get"/>, but false for a missing or damaged file, so the caller can use its own default.</summary>
    public static bool TryGet<T>(string key, out T? value, SaveLayer layer = SaveLayer.Default) =>
        new SaveFile(key, layer).TryRead(out value);

    public static void SetBytes(byte[]? bytes, string key, SaveLayer layer = SaveLayer.Default)
    {
        if (bytes is null || !new SaveFile(key, layer).TryWrite(bytes))
        {
            return;
        }

        if (layer == SaveLayer.SystemLayer)
        {
            // The caller may just have written over a registry.
            KeyRegistry.Forget();
        }

        KeyRegistry.Of(layer).Add(key);
    }

    public static byte[]? GetBytes(string key, SaveLayer layer = SaveLayer.Default) => new SaveFile(key, layer).ReadBytes();

    public static void SetFloat(string key, float value, SaveLayer layer = SaveLayer.Default) => Set(key, value, layer);

    public static void SetInt(string key, int value, SaveLayer layer = SaveLayer.Default) => Set(key, value, layer);

    public static void SetString(string key, string? value, SaveLayer layer = SaveLayer.Default) => Set(key, value, layer);

    public static float GetFloat(string key, SaveLayer layer = SaveLayer.Default) => Get<float>(key, layer);

    public static int GetInt(string key, SaveLayer layer = SaveLayer.Default) => Get<int>(key, layer);

    public static string? GetString(string key, SaveLayer layer = SaveLayer.Default) => Get<string>(key, layer);

    public static void SetTexture(string key, Texture texture, SaveLayer layer = SaveLayer.Default) =>
        SetBytes(texture.EncodePng(), key, layer);

    /// <summary>A new texture of the stored image, a blank one when the bytes are no image, or null when nothing is stored.</summary>
    public static Texture? GetTexture(string key, SaveLayer layer = SaveLayer.Default) =>
        GetBytes(key, layer) is { } bytes ? Texture.Decode(bytes) ?? new Texture(BlankTextureSize, BlankTextureSize) : null;

    /// <summary>Stores the sprite's whole texture, not only its rectangle.</summary>
    public static void SetSprite(string key, Sprite sprite, SaveLayer layer = SaveLayer.Default) => SetTexture(key, sprite.Texture, layer);

    public static Sprite? GetSprite(string key, SaveLayer layer = SaveLayer.Default) =>
        GetTexture(key, layer) is { } texture ? new Sprite(texture) : null;

    /// <summary>A copy of the layer's registry: the keys written into it, in the order of their first write.</summary>
    public static List<string> GetAllKeys(SaveLayer layer = SaveLayer.Default) => [.. KeyRegistry.Of(layer).Keys];

    public static List<string>? GetAllLayers() => Get<List<string>>(ALL_LAYERS, SaveLayer.SystemLayer);

    public static void DeleteSave(string key, SaveLayer layer = SaveLayer.Default)
    {
        if (new SaveFile(key, layer) is { Exists: true } file && file.TryDelete())
        {
            KeyRegistry.Of(layer).KeepOnly(listed => listed != key);
        }
    }

    /// <summary>Deletes every registered key of the layer. One whose file the disk will not give up stays registered.</summary>
    public static void DeleteAllSaves(SaveLayer layer = SaveLayer.Default) =>
        KeyRegistry.Of(layer).KeepOnly(key => !new SaveFile(key, layer).TryDelete());

    public static void DeleteDefaulSaves() => DeleteAllSaves(SaveLayer.Default);

    public static void DeleteLayer1Saves() => DeleteAllSaves(SaveLayer.Layer1);

    public static void DeleteLayer2Saves() => DeleteAllSaves(SaveLayer.Layer2);

    public static void DeleteLayer3Saves() => DeleteAllSaves(SaveLayer.Layer3);

    public static void DeleteLayer4Saves() => DeleteAllSaves(SaveLayer.Layer4);

    /// <summary>Deletes the saves of every layer, and the plain preferences too.</summary>
    public static void DeleteAllLayers()
    {
        Array.ForEach(Enum.GetValues<SaveLayer>(), DeleteAllSaves);
        PlainPreferences.DeleteAll();
    }
}
