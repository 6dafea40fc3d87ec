/*
 * Finds the built part under the aim and acts on it when confirmed. Each frame in DESTROY, EDIT or
 * UPGRADE mode, UpdateTarget picks a part, makes it Target and colours it by whether
 * CanActOnTarget allows the action. The confirm methods go through TakeTarget, which repeats that
 * check and lets go of the part first. EditTarget then hands its part to the preview code as
 * MovedPart.
 */
namespace Norvik.World.Building;

// Destroying, picking up and upgrading the part that is aimed at.
public sealed partial class BuildingPlacer
{
    /// <summary>Lets the aim catch a doorway by its opening and a railing from just above.</summary>
    private const float LargestTargetMiss = 1.6f;

    /// <summary>
    /// Worked out in Aim when the target changes, and true only in EDIT, so a part that carries
    /// others can still be destroyed.
    /// </summary>
    private bool targetCarriesOthers;

    /// <summary>The built part that the mode would act on.</summary>
    public BuildingPart? Target { get; private set; }

    private static void Release(BuildingPart? part)
    {
        part?.Mark(null);
        part?.ChangeState(PartState.PLACED);
    }

    private static BuildingPart? PartAt(BuildAim aim)
    {
        if (aim.Hit?.Collider.GetInParents<BuildingPart>() is { IsBuilt: true, IsFoundation: false } struck)
            return struck;

        BuildingPart? nearest = null;
        // Miss adds depth to the sideways distance: a centre 0.5 m off a 4 m aim, three quarters
        // along it, scores 0.5 + 0.45 * 0.25 * 4 = 0.95 and qualifies.
        float least = LargestTargetMiss;
        for (int i = 0; i < Manager.Parts.Count; i++)
        {
            var part = Manager.Parts[i];
            float miss = aim.Miss(part.Centre);
            if (miss < least && !part.IsFoundation)
                (nearest, least) = (part, miss);
        }

        return nearest;
    }

    private void UpdateTarget(BuildAim aim)
    {
        Aim(PartAt(aim));
        bool allowed = CanActOnTarget();
        Target?.Mark(allowed && m_BuildMode != BuildMode.DESTROY ? PartMark.Chosen : PartMark.Barred);
    }

    private void Aim(BuildingPart? part)
    {
        if (part == Target)
            return;

        Release(Target);
        Target = part;
        if (part is null)
            return;

        targetCarriesOthers = m_BuildMode == BuildMode.EDIT && BuildingSupport.CarriedOnlyBy(part, Manager.Parts).Count > 0;
        part.ChangeState(m_BuildMode switch
        {
            BuildMode.DESTROY => PartState.DESTROY,
            BuildMode.UPGRADE when OffersUpgrade(part) => PartState.UPGRADE,
            BuildMode.EDIT => PartState.EDIT,
            _ => PartState.PLACED,
        });
    }

    /// <summary>
    /// With two models and UpgradeTypeIndex 1, a part at model 0 qualifies; one already at 1 does
    /// not.
    /// </summary>
    private bool OffersUpgrade(BuildingPart part) =>
        part.m_ModelSettings.m_ModelEntries.HasIndex(UpgradeTypeIndex) && part.m_ModelSettings.m_ModelIndex != UpgradeTypeIndex;

    private bool CanActOnTarget()
    {
        // The order matters: the UPGRADE cases come before the permanent one, so a permanent part
        // can be upgraded but neither moved nor destroyed.
        Refusal = (Target, m_BuildMode) switch
        {
            (not { IsBuilt: true }, _) => Refusal.NoTarget,
            (_, BuildMode.UPGRADE) when !OffersUpgrade(Target!) => Refusal.NoSuchUpgrade,
            (_, BuildMode.UPGRADE) => Target!.Basics.HasRequiredResourcesByIndex(UpgradeTypeIndex) ? Refusal.None : Refusal.TooExpensive,
            ({ Basics.m_Permanent: true }, _) => Refusal.Permanent,
            _ => targetCarriesOthers ? Refusal.CarriesOthers : Refusal.None,
        };
        return Refusal == Refusal.None;
    }

    /// <summary>Lets go of the target and returns it, if the mode may act on it.</summary>
    private BuildingPart? TakeTarget()
    {
        if (!CanActOnTarget())
            return null;

        var part = Target;
        Aim(null);
        return part;
    }

    private void DestroyTarget()
    {
        if (TakeTarget() is { } part)
            Manager.DestroyBuildingPart(part);
    }

    private void EditTarget()
    {
        if (TakeTarget() is not { } part)
            return;

        // This has to come first: it runs ClearPreview, which would null a MovedPart set earlier
        // and put its state back to PLACED.
        ChangeBuildMode(BuildMode.PLACE);
        (MovedPart, turn) = (part, 0);
        part.ChangeState(PartState.EDIT);
        part.Mark(PartMark.Lifted);
    }

    private void UpgradeTarget()
    {
        if (TakeTarget() is not { } part)
            return;

        part.ChangeModel(UpgradeTypeIndex);
        part.Basics.ConsumeResourcesByIndex(UpgradeTypeIndex);
        part.UpgradeHealth(UpgradeTypeIndex);
        Celebrate(part, "Upgrade");
        OnUpgradedEvent.Invoke(part);
    }
}
