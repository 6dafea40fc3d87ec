namespace Ventra.Assets;

/// <summary>Makes a new copy from the root of a template's dormant copy or of any instance of it.</summary>
public static class Instances
{
    /// <inheritdoc cref="Template.Instantiate"/>
    /// <exception cref="InvalidOperationException">The original is not the root of a template.</exception>
    public static SceneObject Instantiate(
        this SceneObject original, Transform? parent = null, Vector3? position = null, Quaternion? rotation = null) =>
        (original.Template ?? throw new InvalidOperationException($"'{original.Name}' is not the root of a template."))
            .Instantiate(parent, position, rotation);

    /// <summary>Copies the whole template and returns the copy's counterpart of this component.</summary>
    public static T Instantiate<T>(this T original, Transform? parent = null, Vector3? position = null, Quaternion? rotation = null)
        where T : SceneComponent =>
        original.Object.Instantiate(parent, position, rotation).GetAll<T>().First(copy => copy.GetType() == original.GetType());
}
