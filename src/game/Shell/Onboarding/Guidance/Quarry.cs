using Norvik.Items.Drops;
using Norvik.Items.Loot;
using Norvik.World.Harvesting;

namespace Norvik.Onboarding;

/// <summary>Chooses the pick-up or the node that a step leads to, and keeps to it so that the arrow does not waver.</summary>
internal sealed class Quarry
{
    private const float FarthestWalk = 60;

    private InteractableObject? chosen;
    private InteractableObject? lastInReach;

    public void Forget() => chosen = lastInReach = null;

    /// <summary>One that the player has walked up to by themselves will do as well.</summary>
    public InteractableObject? Find(Lead lead, Vector3 player, InteractableObject? inReach)
    {
        if (lead is { pickUp: null, harvestWith: null })
            return null;

        if (inReach != lastInReach && inReach is { Object.IsActive: true } && Suits(inReach, lead))
            chosen = inReach;

        lastInReach = inReach;
        if (chosen is not { IsDestroyed: false, Object.IsActive: true })
            chosen = Nearest(lead, player);

        return chosen;
    }

    private static InteractableObject? Nearest(Lead lead, Vector3 player) => Stage.FindAll<InteractableObject>()
        .Where(found => Vector3.Distance(found.Transform.Position, player) < FarthestWalk && Suits(found, lead))
        .MinBy(found => Vector3.Distance(found.Transform.Position, player));

    private static bool Suits(InteractableObject found, Lead lead) => found switch
    {
        ResourceNode node => node.RequiredTool == lead.harvestWith,
        CollectableObject lying => lying.item == lead.pickUp?.Item,
        CollectableDropView drop => lead.pickUp is { } wanted && drop.Drop.InitInventory().HasItem(wanted.Item, 1),
        _ => false,
    };
}
