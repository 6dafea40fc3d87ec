namespace Norvik.Onboarding;

/// <summary>Met by a click on the component and the placing of a part, in either order.</summary>
public class WaitForUiClickOnValidBuildPlace : WaitForBuildByPlacer
{
    public string buildId = "";

    private bool clicked;

    protected override string PartIdentifier => buildId;

    public override bool IsMet(TaskRuntime ctx) => clicked && Done;

    protected override void Listen(TaskRuntime ctx)
    {
        base.Listen(ctx);
        clicked = false;
        On(TaskEvents.UiClicked, () =>
        {
            clicked = true;
            ctx.RequestStepComplete();
        });
    }
}
