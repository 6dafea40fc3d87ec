/*
 * Binds one engine's reactive values to labels and buttons when Show is called. The subscriptions
 * go into the window's connections and keep the figures current while the engine runs. Fuel and
 * upgrades are left to their own windows, the fuel one being handed the shared tank.
 */
using Norvik.Items.Screens;
using Ventra.UI;

namespace Norvik.World.Train;

/// <summary>The engine's figures, with the ways to its upgrade and to the fuel.</summary>
public class EngineScreen : WindowBase
{
    public Button fuelBtn = null!;
    public Button levelUpBtn = null!;
    public Label currentSpeedText = null!;
    public Label maxSpeedText = null!;
    public Label currentWeightText = null!;
    public Label maxWeightText = null!;
    public Label odometrText = null!;
    public Label currentLeveltext = null!;

    /// <summary>Shown while the train has no fuel at all.</summary>
    public UiRect fuelBtnHighlight = null!;

    /// <summary>
    /// Lit by the fuel screen after refuelling an idle tank; closing this window puts it out.
    /// </summary>
    public UiRect closeHighlight = null!;

    public void Show(EngineModel model)
    {
        var tank = ServiceLocator.Require<TrankModel>();
        connections += closeButton.Subscribe(() => closeHighlight.SetActive(false));
        connections += fuelBtn.Subscribe(() => WindowManager.Instance.Show<FuelScreen>()?.Show(tank));
        connections += model.IsMaxLevel().SubscribeAndInvoke(highest => levelUpBtn.Interactable = !highest);
        // The price is read at the click, so after an upgrade the next offer carries the new
        // level's price.
        connections += levelUpBtn.Subscribe(() => UpgradeScreen.Offer(model.GetCurrentLevelConfig().Value, model.Upgrade));

        // A load equal to the limit still shows green, matching the model, which slows the train
        // only above it.
        connections += model.maxWeight.SubscribeAndInvoke(model.weight, (most, weight) =>
            currentWeightText.Text = $"Weight: <color={(weight <= most ? "green" : "red")}>{weight}/{most}</color>");
        connections += maxWeightText.SetTextReactive(model.maxWeight, most => $"Max weight: {most}");
        connections += currentSpeedText.SetTextReactive(model.speed, speed => $"Speed: {speed:.0}");
        connections += maxSpeedText.SetTextReactive(model.maxSpeed, speed => $"Max Speed {speed:0.##}");
        // One tile counts as a kilometre, so the centre index serves as the reading.
        connections += odometrText.SetTextReactive(
            ServiceLocator.Require<TrainView>().tileGenerator.currentCenterIndex, tiles => $"Odometer : {tiles} km");
        // Levels are stored from 0 and shown from 1.
        connections += currentLeveltext.SetTextReactive(model.level, level => $"Level: {level + 1}");
        connections += tank.WatchDry(fuelBtnHighlight.SetActive);
    }
}
