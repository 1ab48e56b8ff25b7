/*
 * Draws a staged business: the stage it has reached, the next stage as an offer or as work in
 * progress, and a ladder of the stages after the first. UpdateInterface repaints everything from
 * the business and keeps the upgrade price and the balance source. Between repaints, a change of
 * balance runs only ShowAffordable, which uses those two to enable or disable the button. Clicks
 * raise the signals of the StagedKind, and the business acts on them.
 */
using Brightmill.Game.Businesses.Common.Views;
using Brightmill.Game.Businesses.Levels;
using Brightmill.Game.Businesses.Levels.Views;
using Brightmill.Game.Economy.Currency;
using Brightmill.Game.Economy.Formats;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Economy.Portfolio.Views;
using Brightmill.Game.Ui.Badges;

namespace Brightmill.Game.Businesses.Staged.Views;

/// <summary>The main window of a kind with stages: the stage reached, the next one on offer or being built, and the ladder.</summary>
public abstract class StagedBusinessView : BusinessMainView
{
    private readonly IconTile m_StagePicture = new(Sizes.LargeTile);
    private readonly Label m_StageNumber = Texts.Caption();
    private readonly Label m_StageName = Texts.Title().Wrapped();
    private readonly ProgressBar m_StageSlider = new();
    private readonly Label m_Capitalization = Texts.Value();
    private readonly Label m_UpgradeProfit = Texts.Value().Colored(Theme.Gain);
    private readonly Label m_UpgradeTime = Texts.Value();
    private readonly Label m_NextStageName = Texts.Section().Wrapped();
    private readonly Label m_DescriptionText = Texts.Paragraph();
    private readonly Button m_UpgradeButton;
    private readonly AlertBadge m_AlertBadge = new(hasNewAlert: false);
    private readonly BusinessUpgradePanel m_UpgradeInProgressPanel = new("upgrade_speed_up");
    private readonly Label m_FullUpgradeTitle = Texts.Section().Wrapped();
    private readonly string m_FullUpgradeTitleKey;
    private readonly Card m_UpgradePanel;
    /// <summary>
    /// Holds the button and its badge, so that both are shown and hidden together.
    /// </summary>
    private readonly Stack m_UpgradeAction;
    private readonly Card m_FullUpgradePanel;
    private readonly Column m_Ladder = new(Space.Medium);
    private readonly StagedKind m_Kind;
    /// <summary>
    /// In cents, from the last repaint, so that a change of balance can be judged without the
    /// business at hand.
    /// </summary>
    private BigInteger m_UpgradePrice;
    /// <summary>
    /// Null until the first UpdateInterface.
    /// </summary>
    private DollarCurrencyController? m_Dollars;

    protected StagedBusinessView(StagedKind kind)
        : base(kind.HelpKey)
    {
        m_Kind = kind;
        // Formatted with the business's name.
        m_FullUpgradeTitleKey = kind.TextKey + "/full_upgrade/title";
        // This text is only the first caption; each repaint replaces it with the price.
        m_UpgradeButton = Button
            .Primary(kind.TextKey + "/investments")
            .OnClick(() => kind.Upgrade.Raise(this));
        m_UpgradeInProgressPanel.Init(() => kind.SpeedUp.Raise(this));
        // Uses the same constant that StagedBusiness passes to SpeedUp, so the number on the
        // button matches the effect.
        m_UpgradeInProgressPanel.SetButtonText(
            LocalizeStub.Localize("upgrade_speed_up", IStagedBusiness.UpgradeSpeedUpTimes)
        );
        m_UpgradePanel = new Card(Space.Small)
        {
            Texts.Caption("stage_next"),
            m_NextStageName,
            m_DescriptionText,
            new KeyValueTable
            {
                { "business_upgrade_profit", m_UpgradeProfit },
                { "business_upgrade_time", m_UpgradeTime },
            },
        };
        m_FullUpgradePanel = new Card(Space.Small)
        {
            new Row(Space.Small) { new Icon(Icons.TopLevel, Theme.Boost), m_FullUpgradeTitle.Grow() },
            Texts.Paragraph(kind.TextKey + "/full_upgrade/description"),
        };
        m_UpgradeAction = new Stack { m_UpgradeButton, m_AlertBadge };
        Body = new Column(Space.Medium)
        {
            IncomePanelView,
            new Card(Space.Medium)
            {
                new Row(Space.Medium)
                {
                    m_StagePicture,
                    new Column(Space.Tiny) { m_StageNumber, m_StageName }.Grow(),
                },
                m_StageSlider,
                new KeyValueTable { { "business_capitalization", m_Capitalization } },
            },
            m_UpgradePanel,
            m_FullUpgradePanel,
            new SectionHeader("stage_ladder"),
            m_Ladder,
        }.Grow();
        // Two alternatives share the footer: the button while a stage is on offer, the progress
        // panel while one is being built.
        Footer = new Column(Space.Medium) { m_UpgradeAction, m_UpgradeInProgressPanel };
        // The balance changes with every tap: a hidden window only marks itself stale.
        var refresher = Add(new ViewRefresher(ShowAffordable));
        // The signal's value is ignored; ShowAffordable reads the balance from m_Dollars.
        this.Listen<ChangeDollarCurrencySignal, BigInteger>(_ => refresher.Changed());
    }

    public IncomePanelView IncomePanelView { get; } = new();

    /// <summary>
    /// The business must also be a BaseBusiness and have at least one stage: with an empty list the
    /// upper bound is -1 and Math.Clamp throws.
    /// </summary>
    public void UpdateInterface(IStagedBusiness business)
    {
        var shown = (BaseBusiness)business;
        IReadOnlyList<StageConfig> stages = business.Stages;
        int last = stages.Count - 1;
        // Levels count from 1 and the list from 0. At level 3 of 5, stage is 2, last is 4, the
        // next stage is stages[3] and the slider stands at 0.5. A level past the table shows the
        // last stage.
        int stage = Math.Clamp(shown.Level - 1, 0, last);
        // Null on the last stage, which tells SetUpgradeStatus that nothing is left to offer.
        StageConfig? next = stage < last ? stages[stage + 1] : null;
        bool isRunning = business.Upgrade.IsRunning;

        m_StagePicture.Sprite = LoadPicture(stages[stage]);
        m_StageNumber.Text = LevelBusinessPanel.FormatLevel(shown.Level, stages.Count);
        m_StageName.Text = LocalizeStub.Localize(stages[stage].Name);
        // A table of one stage shows a full bar, where the division would be 0 / 0.
        m_StageSlider.Value = last == 0 ? 1 : (float)stage / last;
        // During an upgrade this is already the next stage's figure, because StagedBusiness counts
        // a stage once it is bought, while the name and picture above still show the stage
        // reached.
        m_Capitalization.Text = DollarStringFormatter.Format(shown.GetCapitalization());

        SetUpgradeStatus(business, isRunning, next);
        m_FullUpgradeTitle.Text = LocalizeStub.Localize(m_FullUpgradeTitleKey, shown.DisplayName);
        ShowLadder(stages, stage, isRunning);
        m_AlertBadge.TrySetActiveAvailableAlert(business.GetAvailableAlertCount() > 0);
    }

    protected sealed override void OpenInfoWindow() => m_Kind.OpenInfo.Raise(this);

    /// <summary>
    /// Runs on each repaint and on changes of balance. A balance equal to the price is enough.
    /// Before the first repaint there is no price to compare, so the button is left as it is.
    /// </summary>
    private void ShowAffordable()
    {
        if (m_Dollars is not null)
            m_UpgradeButton.Interactable = m_Dollars.Value >= m_UpgradePrice;
    }

    private static Sprite? LoadPicture(StageConfig stage) =>
        Application.Current.Assets.Load<Sprite>(stage.SpriteKey);

    /// <summary>
    /// Chooses between offer, progress and top of the ladder. Price, time and gain come from the
    /// current level, since a level's upgrade is the one that leaves it; next supplies only the
    /// name, description and picture.
    /// </summary>
    private void SetUpgradeStatus(IStagedBusiness business, bool isRunning, StageConfig? next)
    {
        var shown = (BaseBusiness)business;
        BusinessLevel level = business.CurrentLevel;
        // While a stage is being built the offer is hidden, so the button cannot be clicked to buy
        // another.
        bool isOnOffer = next is not null && !isRunning;
        m_UpgradePanel.SetActive(isOnOffer);
        m_UpgradeAction.SetActive(isOnOffer);
        m_FullUpgradePanel.SetActive(business.IsMaxLevel);
        // On the last stage the offer's labels keep their old text, which does not show because
        // the card is hidden.
        if (next is not null)
        {
            m_NextStageName.Text = LocalizeStub.Localize(next.Name);
            m_DescriptionText.Text = LocalizeStub.Localize(next.Description);
            m_UpgradeProfit.Text = $"+ {DollarStringFormatter.Format(business.UpgradeProfit)}";
            m_UpgradeTime.Text = Seconds
                .ToLabeledString(level.UpgradeTime, isShort: false, needMinute: true)
                .Trim();
            m_UpgradeInProgressPanel.SetTitleText(LocalizeStub.Localize(next.Name));
            m_UpgradeInProgressPanel.SetIcon(LoadPicture(next));
        }
        m_UpgradeButton.Caption = DollarStringFormatter.Format(level.UpgradePrice);
        // The price and the balance source must both be stored before ShowAffordable compares
        // them.
        m_UpgradePrice = level.UpgradePrice;
        m_Dollars = shown.Services.Dollars;
        ShowAffordable();
        m_UpgradeInProgressPanel.Show(shown, business.Upgrade, level.UpgradeTime);
        // The button needs both an upgrade that can still be sped up and a reward ad that is
        // ready.
        m_UpgradeInProgressPanel.SetButtonActive(
            business.Upgrade.CanSpeedUp && shown.Services.Ads.IsRewardReady
        );
    }

    // One entry for each stage after the first.
    private void ShowLadder(IReadOnlyList<StageConfig> stages, int stage, bool isRunning) =>
        m_Ladder.ShowEach(
            Enumerable.Range(0, stages.Count - 1),
            () => new UpgradeStageInfo(),
            (entry, i) =>
            {
                // Entry i stands for stages[i + 1]. With stage 2 of five stages, entries 0 and 1
                // are reached, 2 is next and 3 is locked.
                int state =
                    i < stage ? UpgradeStageInfo.Reached
                    : i == stage ? UpgradeStageInfo.Next
                    : UpgradeStageInfo.Locked;
                // A locked stage shows a common text in place of its name, though its picture is
                // still passed on.
                string name = LocalizeStub.Localize(
                    state == UpgradeStageInfo.Locked ? "venture_investor/locked" : stages[i + 1].Name
                );
                // Entry 0 is the second stage, hence i + 2 as the number shown. Only the next
                // stage can be marked as being built.
                entry.Show(i + 2, name, LoadPicture(stages[i + 1]), state, isRunning && i == stage);
            }
        );
}
