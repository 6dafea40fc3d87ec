/*
 * Leads the player through building a part, fuelling the engine and running the train for the
 * first time. SelectStep starts BeginBuild or BeginEngine when its key is the first one missing,
 * while BeginShop calls LeadToFirstRun. Completing a key changes the saved list, which makes
 * SelectStep empty tutorialConnections and choose again.
 */
using Norvik.World.Building;
using Norvik.World.Train;

namespace Norvik.Shell;

// The steps on the train: building, fuelling and the first run.
public partial class TutorialRunner
{
    private void BeginBuild()
    {
        if (part.Basics.m_UniqueBuild && BuildingSaver.Instance?.HasBuildingWithIdentifier(part.Identifier) == true)
        {
            // Completing the key already selects the next step, so without the return the
            // subscriptions below would land in that step's connections.
            TutorialData.Complete(buildTrig);
            return;
        }

        var placer = BuildingPlacer.Instance!;
        tutorialConnections += train.IsPlayerInside.SubscribeAndInvoke(_ => LeadToSite(placer));
        tutorialConnections += placer.OnChangedBuildModeEvent.Subscribe(_ => LeadToSite(placer));
        tutorialConnections += placer.onPlacingValid.Subscribe(valid =>
        {
            HUD.buildingApplyHighlight.SetActive(valid);
            LeadToSite(placer);
        });
        tutorialConnections += placer.onBuildPlaced.Subscribe(_ =>
        {
            // Set before the key is completed and left out of the clean-up below, so this
            // highlight outlasts the step.
            HUD.buildingExitHighlight.SetActive(placer.m_BuildMode != BuildMode.NONE && !part.Basics.m_UniqueBuild);
            TutorialData.Complete(buildTrig);
        });
        tutorialConnections.Add(() =>
        {
            HUD.buildingHighlight.SetActive(false);
            HUD.buildingApplyHighlight.SetActive(false);
        });
        InEvery<BuildingScreen>(LightPart);
    }

    /// <summary>
    /// Outside, the arrow points at the train; inside with the part in hand, at partSite, or
    /// nowhere if that is null; inside without it, the building button is lit instead.
    /// </summary>
    private void LeadToSite(BuildingPlacer placer)
    {
        bool inside = train.IsPlayerInside.Value;
        bool inHand = placer.m_BuildMode == BuildMode.PLACE && placer.CurrentPreview?.Identifier == part.Identifier;
        HUD.buildingHighlight.SetActive(inside && !inHand);
        PointAt(!inside ? train.Transform : inHand ? partSite : null);
    }

    private void LightPart(BuildingScreen screen)
    {
        if (screen.tabsPresenter!.Views.Find(view => view.data!.buildings.Exists(entry => entry.part == part)) is not { } tab)
            return;

        // The menu opens on the tab that was used last, and shows the other tabs' parts in the same views.
        Show(tab.toggle.IsOn);
        screen.connections += tab.onValueChanged.Subscribe(Show);
        screen.connections.Add(() => Mark(onTab: false, onPart: false));

        void Show(bool isOn) => Mark(onTab: !isOn, onPart: isOn);

        void Mark(bool onTab, bool onPart)
        {
            tab.tutorialHighlight.SetActive(onTab);
            foreach (var (view, entry) in screen.partPresenter!.data)
                view.tutorialHighlight.SetActive(onPart && entry.part == part);
        }
    }

    private void BeginEngine()
    {
        Grant(fuelRes);
        PointAt(engineView!.Transform);
        AwaitFirstRun();
        InEvery<FuelScreen>(screen =>
        {
            screen.onUse = Finish;
            tutorialConnections.Add(() => screen.onUse = null);
        });

        // Fuel can be dragged into the tank too, past the use button.
        tutorialConnections += train.trankView.IsEmpty.Subscribe(empty =>
        {
            if (!empty)
                Finish();
        });

        void Finish()
        {
            // Both the use button and the tank can lead here, and Complete would append the key a
            // second time.
            if (!TutorialData.IsKeyEnable(engineTrig))
                return;

            WindowManager.Instance.GetOpenedWindow<FuelScreen>()?.closeHighlight.SetActive(true);
            WindowManager.Instance.GetOpenedWindow<EngineScreen>()?.closeHighlight.SetActive(true);
            TutorialData.Complete(engineTrig);
        }
    }

    /// <summary>
    /// The handler is not tied to tutorialConnections, so it stays when the engine step ends. The
    /// run key is not in SelectStep's list: completing it during the shop step begins that step
    /// again, now without LeadToFirstRun, and so puts out the run highlight.
    /// </summary>
    private void AwaitFirstRun() => HUD.onTrainRunClick = () =>
    {
        if (TutorialData.IsKeyEnable(runTrainTrig))
            TutorialData.Complete(runTrainTrig);
    };

    private void LeadToFirstRun()
    {
        AwaitFirstRun();
        Light(HUD.runHighlight);
        tutorialConnections += train.IsPlayerInside.SubscribeAndInvoke(inside => PointAt(inside ? null : train.Transform));
    }
}
