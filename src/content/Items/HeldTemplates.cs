using Norvik.Content.Models;
using Norvik.Content.Models.Things;
using Norvik.Items;
using Ventra.Assets;

namespace Norvik.Content.Items;

/// <summary>Tools and arms as they are shown in the right hand.</summary>
public static class HeldTemplates
{
    public static IReadOnlyList<Template> All { get; } =
        [.. ItemLooks.Held.Select(look => new Template(look.Name, root => Build(root, look)))];

    private static void Build(SceneObject root, ItemLook look)
    {
        root.AddModel(look.Model);
        var view = root.Add(new EquipView { slotType = SlotType.Weapoon });

        // The clips of the other two-handed tools place the left hand themselves.
        if (look.Name == nameof(ToolModels.Rifle))
        {
            view.leftHandIKPoint = WristUnder(root, ToolModels.RifleForeGrip);
        }
    }

    /// <summary>The pose of a left wrist whose hand cradles that point, thumb forward.</summary>
    private static Transform WristUnder(SceneObject root, Vector3 grip)
    {
        var turn = Quaternion.Facing(Vector3.Up, -Vector3.UnitX);
        return root.AddChild("Left Wrist", grip - turn * (HumanRig.RightGrip * new Vector3(-1, 1, 1)), turn).Transform;
    }
}
