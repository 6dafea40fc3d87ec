namespace Norvik.Onboarding;

/// <summary>Completes when the signal that its template has wired to <see cref="Collect"/> is raised.</summary>
public class ResourcePickupComponent : TaskComponentBase
{
    public InventoryItemConfig? resourceConfig;
    public int amount = 1;

    public void Collect() => Complete();
}
