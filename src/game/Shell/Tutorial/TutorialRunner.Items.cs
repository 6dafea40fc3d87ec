using Norvik.Items.Screens;
using Norvik.Items.Shop;
using Norvik.World.Harvesting;

namespace Norvik.Shell;

// The steps about items: gathering, crafting, equipping and the gift.
public partial class TutorialRunner
{
    private void GoToResources(int index)
    {
        tutorialConnections.DisconnectAll();
        if (index == resources.Count)
        {
            Grant(resourcesForCraft);
            Grant(resourcesForCraft2);
            TutorialData.Complete(resTrig);
        }
        else if (resources[index].destoryed?.Value == true)
        {
            GoToResources(index + 1);
        }
        else
        {
            PointAt(resources[index].Transform);
            var taken = resources[index] is ResourceNode node ? node.OnCompleteEvent : resources[index].Uninteract;
            tutorialConnections += taken.Subscribe(() => GoToResources(index + 1));
        }
    }

    private void BeginCraft()
    {
        Light(HUD.craftHighlight);
        InEvery<CraftingScreen>(screen =>
        {
            var panel = screen.craftingPanel;
            LightResult(screen, () => screen.presenter.Views, () => Light(panel.tutorialHighlight), screen.filterView.onChange);
            panel.onCraft = craft =>
            {
                if (craft.Result != tutorialCraft.Result)
                    return;

                TutorialData.Complete(craftTrig);
                screen.closeHighlight.SetActive(true);
            };
            tutorialConnections.Add(() => panel.onCraft = null);
        });
    }

    private void BeginEquip()
    {
        Light(HUD.equipHighlight);
        InEvery<EquipmentScreen>(screen => LightResult(screen, () => screen.inventory.presenter.Views, () =>
        {
            screen.equipBtnHighlight.SetActive(true);
            screen.onEquip = () =>
            {
                screen.onEquip = null;
                screen.closeHighlight.SetActive(true);
            };
            Finish();
        }));

        // An item that is dragged into the hand is never clicked, and is then in no cell that could be.
        tutorialConnections += userInventory.equipped.Slots.Subscribe(_ =>
        {
            if (userInventory.equipped.HasItem(tutorialCraft.Result, 1))
                Finish();
        });

        void Finish()
        {
            tutorialConnections.DisconnectAll();
            Grant(itemsForBuilding);
            TutorialData.Complete(equipTrig);
        }
    }

    /// <summary>
    /// Only until the window closes, as the cell may show something else the next time. The cells are reused by position, so
    /// whenever the list is shown anew (after <paramref name="relisted"/>, which the window itself answers first), the hand and
    /// the click go over to the cell that now shows the result, if one does.
    /// </summary>
    private void LightResult(WindowBase screen, Func<List<InventoryItemViewUI>> cells, Action onClick, EventStream? relisted = null)
    {
        var lit = new Connections();
        var following = new Connections();
        following += lit;
        following += relisted?.Subscribe(LightShown);
        screen.connections += following;
        tutorialConnections += following;
        LightShown();

        void LightShown()
        {
            lit.DisconnectAll();
            if (cells().Find(cell => cell.Object.ActiveSelf && cell.Config == tutorialCraft.Result) is not { } result)
                return;

            result.ShowTutorialHand(true);
            lit += result.onClick.Subscribe(onClick);
            lit.Add(() => result.ShowTutorialHand(false));
        }
    }

    private void BeginShop()
    {
        if (targetProduct.IsPurchased())
        {
            TutorialData.Complete(shopTrig);
            return;
        }

        // The shop's button comes with the first run, which may be a session later than the fuel.
        if (TutorialData.IsKeyEnable(runTrainTrig))
            LeadToFirstRun();

        Light(HUD.shopHighlight);
        InEvery<ShopScreen>(screen =>
        {
            if (screen.presenter.Views.Find(card => card.product == targetProduct) is not { } gift)
                return;

            Light(gift.tutorialHighlight);
            gift.onClick = () =>
            {
                TutorialData.Complete(shopTrig);
                screen.closeHighlight.SetActive(true);
            };
        });
    }
}
