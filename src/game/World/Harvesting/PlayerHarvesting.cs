/*
 * Runs a strike from tap to impact. TryHarvest checks the node and the tool, wears the tool, puts
 * it in the hand and marks the strike as begun; a moment later the swing is triggered, and its
 * clip calls Strike, which hits the node and starts the pause before the next tap counts. The node
 * stays current between strikes, and each frame checks whether the player has left it.
 * CancelHarvesting is the common way out.
 */
using Norvik.Character;
using Ventra.Animation;

namespace Norvik.World.Harvesting;

/// <summary>Strikes resource nodes, one strike a tap. The tool stays in the hand until the player walks off or turns away.</summary>
public class PlayerHarvesting : ConnectableBehaviour
{
    public const string ToolTrigger = "UseTool";

    private const float SwingDelay = 0.1f;
    private const float PauseAfterCancel = 0.2f;
    private const float BrokenToolLinger = 2;

    private static readonly int toolHash = Animator.Hash(ToolTrigger);

    public float maxAngleToTarget = 60;

    /// <summary>Whether the left hand reaches for the held item.</summary>
    public bool enableIK = true;

    private Animator animator = null!;
    private AbilityScheduler abilityScheduler = null!;
    private PlayerBody playerBody = null!;
    private ResourceNode? currentResourceNode;
    private bool isStriking;
    /// <summary>
    /// False from the start of a strike until the pause after its hit or cancellation is over,
    /// whereas isStriking ends at the impact itself.
    /// </summary>
    private bool canHarvest = true;
    private ToolData? currentTool;
    private InventoryItemModel? toolModel;
    private Transform? leftHandIKTarget;

    public bool isHarvesting => currentResourceNode is not null;

    private Transform? targetTransform => currentResourceNode?.Transform;

    private bool IsRolling => abilityScheduler.CurrentAbility is Roll;

    /// <summary>Starts a strike, which costs a point of the tool's durability even if it is then called off.</summary>
    public bool TryHarvest(ResourceNode? node)
    {
        if (!canHarvest || isStriking || IsRolling)
            return false;
        if (node is null)
            return Refuse("TryHarvest вызван с null node!");
        if (!IsInReach(node))
            return Refuse("Слишком далеко");
        if (ServiceLocator.Resolve<UserInventoryService>() is not { } inventory)
            return Refuse("UserInventoryService не найден через ServiceLocator!");

        if (inventory.GetToolSlot(node.RequiredTool) is not { Item: { Config: ToolItemConfig tool } item } slot)
        {
            MessageScreen.Toast($"Need {node.RequiredTool}!");
            return false;
        }

        // Kept apart from the slot, so that Strike can still read the tool's health after the wear
        // below.
        toolModel = item;
        slot.inventory.DamageItem(slot, 1);
        EquipTool(tool);
        BeginStrike(node);
        return true;
    }

    /// <summary>The moment of impact; the tool's clip calls it by name.</summary>
    public void Strike()
    {
        if (!isStriking || currentResourceNode is not { } node)
            return;

        if (!IsInReach(node) || IsRolling)
        {
            CancelHarvesting();
            return;
        }

        // The wear was taken at the start of the strike, so a tool on its last point still lands
        // this hit. It then stays in the hand for two seconds before the weapon returns.
        if (toolModel is not { Health.Value: > 0 })
            Tween.Delay(BrokenToolLinger, CancelHarvesting).For(this);

        node.Harvest();
        isStriking = false;
        EnableHarvestingIn(currentTool?.pauseBetweenHits ?? 0);
    }

    public void EnableHarvesting() => canHarvest = true;

    /// <summary>Ends the harvest and gives the hand its weapon back.</summary>
    public void CancelHarvesting()
    {
        isStriking = false;
        currentResourceNode = null;
        // A trigger not yet consumed would play a swing after the harvest has ended.
        animator.ClearTrigger(toolHash);
        var weapon = ServiceLocator.Resolve<UserInventoryService>()?.GetEquipModel(SlotType.Weapoon);
        // With no weapon in the slot the config is null, and Equip just empties the hand.
        playerBody.Equip(weapon?.Config as EquipmentItemConfig, weapon, SlotType.Weapoon);
        EnableHarvestingIn(PauseAfterCancel);
    }

    protected override void OnCreate()
    {
        animator = Require<Animator>();
        abilityScheduler = Require<AbilityScheduler>();
    }

    protected override void OnFirstFrame()
    {
        playerBody = GetInParents<PlayerBody>()!;
        connections += playerBody.currentWeapon.SubscribeAndInvoke(held =>
        {
            // PlayerBody changes the view before the weapon, so the grip point read here belongs
            // to the item now held.
            currentTool = (held as ToolItemConfig)?.data;
            leftHandIKTarget = playerBody.currentWeaponView.Value?.leftHandIKPoint;
        });
    }

    protected override void OnFrame() => CheckHarvestCancellation();

    protected override void OnIKPass()
    {
        // A gun keeps the left hand on it at all times; any other tool only while canHarvest is
        // false, that is, during a strike and its pause.
        if (!enableIK || currentTool is null || currentTool.toolType != ToolType.Gun && canHarvest)
            return;

        var hand = animator.Goal(Limb.LeftHand);
        hand.PositionWeight = hand.RotationWeight = leftHandIKTarget is null ? 0 : 1;
        if (leftHandIKTarget is not null)
            (hand.Position, hand.Rotation) = (leftHandIKTarget.Position, leftHandIKTarget.Rotation);
    }

    private static bool Refuse(string reason)
    {
        Log.Info(reason);
        return false;
    }

    /// <summary>Calls the harvest off when the player has walked out of reach or turned away.</summary>
    private void CheckHarvestCancellation()
    {
        if (currentResourceNode is not { } node)
            return;

        // Height counts in both tests: a node 0.5 ahead and 1 up is 1.12 away but 63 degrees off
        // forward, which exceeds the default 60.
        if (!targetTransform.Exists() || !IsInReach(node) || Transform.Forward.AngleTo(DirectionTo(node)) > maxAngleToTarget)
            CancelHarvesting();
    }

    private Vector3 DirectionTo(ResourceNode node) => node.Transform.Position - Transform.Position;

    private bool IsInReach(ResourceNode node) => DirectionTo(node).Length() <= node.interactRange;

    private void EquipTool(ToolItemConfig tool)
    {
        if (tool.data is not { } data)
        {
            Log.Info("Попытка экипировать null Tool!");
            return;
        }

        playerBody.Equip(tool, toolModel, SlotType.Weapoon);
        // Equip leaves the hand empty for a tool without a view template, and the subscription
        // then clears currentTool. Setting it here keeps the tool's pause available to Strike.
        currentTool = data;
        Tween.Delay(SwingDelay, () =>
        {
            // The strike may have been called off during the delay.
            if (!isStriking || data.toolAnimation is null)
                return;

            animator.Controller = data.toolAnimation;
            animator.SetTrigger(toolHash);
        }).For(this);
    }

    private void BeginStrike(ResourceNode node)
    {
        currentResourceNode = node;
        isStriking = true;
        canHarvest = false;
        // Directly above or below the node there is no level direction to face, so the rotation
        // stays. Otherwise the turn also keeps the angle check from cancelling a strike begun with
        // the player's back to the node.
        if (!DirectionTo(node).Flat.IsTiny)
            Transform.Rotation = Quaternion.Facing(DirectionTo(node).Flat);
    }

    private void EnableHarvestingIn(float seconds) => Tween.Delay(seconds, EnableHarvesting).Unscaled(false).For(this);
}
