/*
 * Reads the placer anew in each frame and copies its state into the labels and buttons, so nothing
 * has to tell the prompt of a change. The refusal sets the colour, the advice and whether
 * confirming is possible; the build mode sets the verb.
 */
using Ventra.UI;

namespace Norvik.World.Building;

/// <summary>Tells the player what confirming will do, or why it will not.</summary>
public sealed class BuildingPrompt : SceneComponent
{
    public Label partName = null!;
    public Label advice = null!;
    public Colour allowedColour;
    public Colour refusedColour;
    public Button confirmBtn = null!;
    public Label confirmText = null!;
    public Button rotateBtn = null!;

    protected override void OnFrame()
    {
        // Without a placer the labels and buttons keep what they last showed.
        if (BuildingPlacer.Instance is not { } placer)
            return;

        bool allowed = placer.Refusal == Refusal.None;
        string verb = VerbOf(placer.m_BuildMode);
        // A preview comes before the part aimed at. With neither, the verb stands in for the name,
        // so destroy mode aimed at nothing is titled "Destroy".
        partName.Text = (placer.CurrentPreview ?? placer.Target)?.m_GeneralSettings.m_Name ?? verb;
        advice.Text = AdviceOf(placer);
        advice.Colour = allowed ? allowedColour : refusedColour;
        confirmText.Text = verb;
        confirmBtn.Interactable = allowed;
        // A missing preview compares as false, so the button is hidden then, as it is for a step
        // of 0.
        rotateBtn.SetActive(placer.CurrentPreview?.m_RotationStep > 0);
    }

    private static string VerbOf(BuildMode mode) => mode switch
    {
        BuildMode.DESTROY => "Destroy",
        BuildMode.EDIT => "Move",
        BuildMode.UPGRADE => "Upgrade",
        _ => "Place",
    };

    /// <summary>
    /// The last arm takes every refusal that is not listed, so a new one needs its own arm or it
    /// reads as a matter of material.
    /// </summary>
    private static string AdviceOf(BuildingPlacer placer) => placer.Refusal switch
    {
        Refusal.None => placer.m_BuildMode == BuildMode.DESTROY ? "Leaves some of its materials" : "Ready",
        Refusal.NoTarget => "Aim at something you built",
        Refusal.AlreadyBuilt => "Already built",
        Refusal.Unsupported => placer.CurrentPreview?.m_Fits switch
        {
            SocketKind.Engine => "Goes on the mount at the front of the train",
            SocketKind.Roof => "Goes on a wall or beside another roof",
            SocketKind.Floor => "Goes beside a floor or on a wall",
            _ => "Needs the train's floor under it",
        },
        Refusal.Blocked => "Something is in the way",
        Refusal.PlayerInTheWay => "You are in the way",
        Refusal.TooExpensive => "Not enough materials",
        Refusal.Permanent => "This stays where it is",
        Refusal.CarriesOthers => "Other parts rest on it",
        _ => "Cannot be upgraded to this material",
    };
}
