/*
 * Builds the task and mail windows and the row that each repeats. A window gets its scrolling
 * column from RowList, which also brings the notice for an empty list, and keeps the row's view as
 * a template. The row templates lay out the widgets and store them in the fields of TaskView and
 * MailItem.
 */
using Norvik.Items.Mail;
using Norvik.Items.Screens;
using Norvik.Items.Tasks;
using Ventra.Input;
using Ventra.UI;

namespace Norvik.Content.Screens;

/// <summary>The windows that list things to claim, and their rows.</summary>
public static class RewardTemplates
{
    private const float ButtonWidth = 130f;

    public static Template TaskRow { get; } = new("TaskView", root =>
    {
        var row = root.Add<TaskView>();
        row.AsBox(Theme.Card).AsRow(16f, new Insets(12f, 0f)).Tall(88f);
        row.icon = row.Well().Sized(68f).Icon(Icons.Tasks).Filling(3f);

        var goal = row.Column(8f).Wide(0f).Growing();
        var words = goal.Row();
        row.nameText = words.Heading().Growing();
        row.progressText = words.Text(bold: true).Tinted(Theme.MutedText);
        row.progressBar = goal.Meter(Theme.Good, 10f);

        row.Icon(Icons.Gift, 22f).Tinted(Theme.MutedText);
        // Room for two rewards: 2 * 64 + 6 = 134, from the display cell's own size and this row's
        // gap.
        row.rewardsContainer = row.Row(6f).Wide(134f);
        row.itemViewTemplate = ItemCells.Display.As<InventoryItemViewUI>();

        // Caption and button share one place. The button is added later and fills it, so it covers
        // the caption while shown and uncovers it when hidden.
        var state = row.Group("State").Sized(ButtonWidth, Theme.ControlHeight);
        state.Caption("In progress");
        row.claimBtn = state.Button("Claim", ButtonStyle.Primary, Icons.Check).Filling();
    });

    public static Template Tasks { get; } = new("TaskScreen", root =>
    {
        var screen = root.Add<TaskScreen>();
        var frame = screen.Window("Tasks", Icons.Tasks, 900f, 540f);
        frame.Close.WithKey(Key.T, shown: false);
        frame.Tools.Caption("Tasks count from the first kilometre. Rewards come by mail.");
        // The container holds rows only; the notice lies outside it. Rows that are inactive count
        // as absent, so hiding them all brings up the notice too.
        screen.missionsContainer = frame.Body.RowList(Icons.Flag, "Every task is done. The line is yours.");
        screen.taskViewTemplate = TaskRow.As<TaskView>();
    });

    public static Template MailRow { get; } = new("MailItem", root =>
    {
        var row = root.Add<MailItem>();
        row.AsBox(Theme.Card).AsRow(16f, new Insets(10f, 0f, 16f, 0f)).Tall(84f);
        row.itemView = row.DisplayCell(66f);
        // Grows, which lines up the claim buttons at the right edge of all rows.
        row.nameText = row.Heading().Growing();
        row.claimBtn = row.Button("Claim", ButtonStyle.Primary, Icons.Bag).Wide(ButtonWidth);
    });

    public static Template Mail { get; } = new("MailScreen", root =>
    {
        var screen = root.Add<MailScreen>();
        screen.container = screen.Window("Mail", Icons.Mail, 580f, 556f).Body.RowList(Icons.Mail, "Nothing more is waiting for you.")
            .KnownAs("mail-list");
        screen.itemTemplate = MailRow.As<MailItem>();
    });
}
