/*
 * Unlocks a recipe on entering, and requests the step's completion only when UnlockCraft returns
 * true.
 */
using Norvik.Items.Crafting;

namespace Norvik.Onboarding;

public class UnlockCraftItem : ComponentIdActionsBase, IConfigWithoutId
{
    public CraftConfig craftConfig = null!;

    public override void Enter(TaskRuntime ctx)
    {
        if (ctx.UnlockCraft(craftConfig))
            ctx.RequestStepComplete();
    }
}
