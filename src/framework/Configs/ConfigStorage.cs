using System.Collections;
using System.Reflection;
using Ventra.Assets;

namespace Ferrow;

/// <summary>
/// The base of a bundle of configs. Each field marked <see cref="LoadFromResources"/> is filled before the derived constructor's
/// body runs: a sequence with every asset of its element type, any other field with the first asset of its type.
/// </summary>
public class ConfigStorage
{
    public ConfigStorage()
    {
        LoadResources();
    }

    protected void LoadResources()
    {
        foreach (var field in CommonTools.GetMarkedFields(GetType(), [typeof(LoadFromResources)]))
        {
            var path = field.GetCustomAttribute<LoadFromResources>()!.Patch;
            if (field.FieldType.IsAssignableTo(typeof(IEnumerable)))
            {
                LoadSequence(field, path);
            }
            else
            {
                LoadSingle(field, path);
            }
        }
    }

    private void LoadSingle(FieldInfo field, string path)
    {
        if (AssetRegistry.LoadAll(field.FieldType, path).FirstOrDefault() is { } asset)
        {
            field.SetValue(this, asset);
        }
        else
        {
            Log.Error($"Failed to load resource for field {field.Name} of type {field.FieldType.FullName} from path {path}.");
        }
    }

    private void LoadSequence(FieldInfo field, string path)
    {
        var elementType = field.FieldType.GetEnumerableType();
        var assets = AssetRegistry.LoadAll(elementType, path).ToArray();
        var array = Array.CreateInstance(elementType, assets.Length);
        assets.CopyTo(array, 0);

        var listType = typeof(List<>).MakeGenericType(elementType);
        if (field.FieldType.IsArray)
        {
            field.SetValue(this, array);
        }
        else if (field.FieldType.IsAssignableFrom(listType))
        {
            field.SetValue(this, Activator.CreateInstance(listType, [array]));
        }
        else
        {
            Log.Error($"Field {field.Name} is IEnumerable but cannot be assigned from List<{elementType.FullName}>.");
        }
    }
}
