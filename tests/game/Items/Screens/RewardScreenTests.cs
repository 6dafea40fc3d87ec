/*
 * Checks how rewards reach the player: finished tasks and shop products put their items into the
 * mail, and the mail is claimed into the backpack. The tests work through the task, mail and shop
 * windows and compare the mail or backpack with the rewards in the configs. Products and task
 * progress are set up through the services before the click that grants something.
 */
using Norvik.Items.Mail;
using Norvik.Items.Screens;
using Norvik.Items.Shop;
using Norvik.Items.Tasks;

namespace Norvik.Tests.Game.Items.Screens;

public class RewardScreenTests
{
    /// <summary>
    /// The list the shop itself reads, so reversing or clearing it before the shop opens changes
    /// what is on offer.
    /// </summary>
    private static List<BaseProductData> Products => ServiceLocator.Require<GameConfigs>().products;

    [Fact]
    public void A_done_task_is_claimed_into_the_mail_and_from_there_into_the_backpack()
    {
        using var game = Packed.With();
        var service = ServiceLocator.Require<TaskService>();
        var task = service.activeTasks[0];
        // A saved task whose config no longer exists must get no row, hence one row fewer than
        // there are tasks.
        service.activeTasks.Add(new() { configId = "Withdrawn" });
        var list = game.Open<TaskScreen>();
        var rows = list.GetAllInChildren<TaskView>().FindAll(row => row.Object.IsActive);
        Assert.Equal(service.activeTasks.Count - 1, rows.Count);
        Assert.DoesNotContain(rows, row => row.claimBtn.Object.IsActive);

        service.canProgress = true;
        // Adds the full target count to this one task and 0 to the others, so that just its row
        // can be claimed.
        service.ProgressTasks(config => config == task.Config ? config.targetCount : 0);
        game.Click(rows[0].claimBtn);
        game.Close(list);
        var mail = game.Open<MailScreen>();
        // The first mail row is looked up anew for each reward, because a claimed one goes away.
        task.GetRrewards().ForEach(_ => game.Click(mail.GetInChildren<MailItem>()!.claimBtn));

        Assert.DoesNotContain(task, service.activeTasks);
        Assert.All(task.GetRrewards(), reward => Assert.Equal(reward.Count, game.Backpack.CountOf(reward.Item)));
        Assert.Null(mail.GetInChildren<MailItem>());
    }

    [Fact]
    public void Mail_that_fits_only_in_part_keeps_the_rest_and_a_full_backpack_gets_a_notice()
    {
        using var game = Packed.With(("Wood", 15));
        game.Crowd(leaveFree: 1);
        game.Inventory.mail.AddItem(game.Item("Wood").ToModel(50));
        var row = game.Open<MailScreen>().GetInChildren<MailItem>()!;

        game.Click(row.claimBtn);
        game.Click(row.claimBtn);

        // Of the 50 Wood, 5 top up the stack of 15 to 20 and 20 fill the free slot, which leaves
        // 25 in the mail and no room for more.
        Assert.Equal("No free slots", game.Window<NotificationScreen>().messageText.Text);
        game.Restart(orderly: false);
        Assert.Equal((40, "Wood:25"), (game.Carried("Wood"), game.Inventory.mail.Listed()));
    }

    [Fact]
    public void Each_product_is_granted_once_however_the_cards_are_reused_and_stays_owned()
    {
        using var game = Packed.With();
        var products = Products;
        // Puts the free local product on top, so the first round claims it and later rounds must
        // show priced products on cards used before.
        products.Reverse();

        for (int left = products.Count; left > 0; left--)
        {
            var shop = game.Open<ShopScreen>();
            var top = shop.GetInChildren<ShopItemView>()!;
            Assert.Equal(left, shop.presenter.data.Count);
            Assert.Equal(left == products.Count, top.product is LocalProductData);

            game.Click(top.product is LocalProductData ? top.claimBtn : top.buyBtn);
            Assert.False(top.Object.IsActive);
            game.Close(shop);
        }

        // Products may share an item, so amounts are summed per item. A product granted twice or
        // skipped would break its sum.
        Assert.All(
            products.SelectMany(product => product.rewards).GroupBy(reward => reward.item!),
            same => Assert.Equal(same.Sum(reward => reward.amount), game.Inventory.mail.CountOf(same.Key)));
        game.Restart(orderly: false);
        Assert.Empty(game.Open<ShopScreen>().presenter.data);
    }

    [Fact]
    public void A_consumable_pack_stays_and_mails_all_its_items_but_not_its_other_rewards()
    {
        using var game = Packed.With();
        Reward[] rewards =
        [
            new() { rewardType = RewardType.Item, item = game.Item("Club"), amount = 2 },
            new() { rewardType = RewardType.Other, item = game.Item("Wood"), amount = 5 },
        ];
        Products.Clear();
        Products.Add(new ProductData { id = "clubs", title = "Clubs (a pair)", cost = 2, currency = "smiles", rewards = [.. rewards] });
        var card = game.Open<ShopScreen>().presenter.data[0].View;

        game.Click(card.buyBtn);
        // The second purchase works because the card stays. Two times 2 Clubs make four single
        // stacks, and the Wood of the other reward type is never mailed.
        game.Click(card.buyBtn);

        Assert.Equal(("Clubs", "2 smiles"), (card.nameText.Text, card.costText.Text));
        Assert.Equal("Club:1 Club:1 Club:1 Club:1", game.Inventory.mail.Listed());
    }
}
