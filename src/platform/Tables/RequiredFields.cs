using System.Collections;
using Ventra.Assets;

namespace Ventra.Tables;

/// <summary>Finds public fields that hold null although their type is not nullable: references that the content forgot to set.</summary>
public static class RequiredFields
{
    public const string UnsetMessage = "is required but not set";

    /// <summary>
    /// The paths of the unset fields of an object, of its lists and of the plain objects that it holds.
    /// Scene objects, components and data assets that it refers to are left to their own check.
    /// </summary>
    public static List<string> FindUnset(object owner, Action<SceneNode>? onSceneReference = null)
    {
        List<string> unset = [];
        HashSet<object> visited = new(ReferenceEqualityComparer.Instance);

        void VisitFields(object holder, string prefix)
        {
            foreach (var (name, member) in DataMember.Of(holder.GetType()))
            {
                if (member.IsPublicField && !member.Type.IsValueType)
                {
                    Visit(member.Get(holder), prefix + name, member.IsRequired, member.RequiresElements);
                }
            }
        }

        void Visit(object? value, string path, bool required, bool requiresElements)
        {
            if (value is null && required)
            {
                unset.Add(path);
            }

            if (value is SceneNode node)
            {
                onSceneReference?.Invoke(node);
            }

            if (value is null or string or Delegate or SceneNode or DataAsset || !visited.Add(value))
            {
                return;
            }

            VisitFields(value, path + ".");
            if (value is IList and IEnumerable<object?> elements)
            {
                foreach (var (index, element) in elements.Index())
                {
                    Visit(element, $"{path}[{index}]", requiresElements, requiresElements: false);
                }
            }
        }

        VisitFields(owner, "");
        return unset;
    }
}
