/*
 * Builds the sheet that lists the starter tasks and offers their reward. The constructor lays out
 * an empty task column, a ticket line and the claim button; Init then supplies the claim action
 * and the amount, and CreateTaskView adds one row per call. Nothing here counts finished tasks, so
 * the caller decides when to call ChangeState.
 */
using Brightmill.Game.Ui.Badges;

namespace Brightmill.Game.Progression.Quests.Views;

/// <summary>The starter tasks, and the reward once all are done.</summary>
[ViewAsset(Key)]
public sealed class QuestView : Sheet
{
    public const string Key = "QuestsView";
    public const string CompleteColorHex = "#00FF85";

    private readonly Column m_Tasks = new(Space.Small);
    private readonly Label m_Reward = Texts.Value().Colored(Theme.Event);

    public QuestView()
        : base("quests/title")
    {
        Picture = new Ui.Art.TileDrawing(
            Icons.Of(Material.Icons.MaterialIconKind.ClipboardCheckOutline),
            Theme.Event
        );
        Body = new Column(Space.Medium)
        {
            Texts.Paragraph("quests/hint"),
            m_Tasks,
            new Row(Space.Small) { new Icon(Icons.Ticket, Theme.Event), m_Reward }.With(row =>
                row.ItemAlign = Align.Center
            ),
        };
        ClaimButton = Button.Primary("quests/claim");
        ClaimButton.Name = "quests/claim";
        Footer = new Stack { ClaimButton, Badge };
        // Stays disabled until ChangeState, so the reward cannot be claimed while tasks are open.
        ClaimButton.Interactable = false;
    }

    public Button ClaimButton { get; }
    public AlertBadge Badge { get; } = new();

    public void Init(Action onClaim, int rewardAmount)
    {
        ClaimButton.OnClick(onClaim);
        m_Reward.Text = LocalizeStub.Localize("quests/reward", rewardAmount);
    }

    /// <summary>
    /// The new row has no text yet; the caller fills it through TaskView.Init.
    /// </summary>
    public TaskView CreateTaskView(QuestDto questDto) => m_Tasks.Add(new TaskView());

    /// <summary>All tasks are done: the reward may be claimed.</summary>
    public void ChangeState()
    {
        ClaimButton.Interactable = true;
        Badge.SetActiveNewAlert(true);
    }

    public void Close() => SignalEvents.ProduceCloseSignal();
}
