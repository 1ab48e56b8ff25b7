/*
 * Shows where a business with levels stands and what its next upgrade costs, adds and takes. The
 * constructor builds the layout once and ties the buttons to the signals of the LevelKind;
 * UpdateInterface then fills everything from the business on each refresh. A click changes nothing
 * here by itself: the signal reaches LevelBusiness, which starts the upgrade and has the views
 * refreshed.
 */
using Brightmill.Game.Businesses.Common.Views;
using Brightmill.Game.Economy.Formats;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Economy.Portfolio.Views;
using Brightmill.Game.Ui.Badges;

namespace Brightmill.Game.Businesses.Levels.Views;

/// <summary>The main window of a kind with levels: where the business stands, and its next upgrade.</summary>
public abstract class LevelBusinessView : BusinessMainView
{
    private readonly Label m_Level = Texts.Title();
    private readonly LevelSkyline m_Skyline = new();
    private readonly Label m_Capitalization = Texts.Value();
    private readonly Label m_UpgradeProfit = Texts.Value();
    private readonly Icon m_BoostIcon = new(Icons.Boost, Theme.Boost, Sizes.SmallIcon);
    private readonly Label m_UpgradeTime = Texts.Value();
    private readonly Button m_UpgradeButton = Button.Primary("business_upgrade");
    private readonly AlertBadge m_AlertBadge = new(hasNewAlert: false);
    private readonly BusinessUpgradePanel m_TimerPanel = new("business_skip");
    private readonly Pill m_MaxLevelNotice = new(Theme.Boost, Icons.TopLevel, "business_max_level");
    private readonly Stack m_UpgradePanel;
    private readonly Row m_UpgradeProfitLine;
    private readonly Row m_UpgradeTimeLine;
    private readonly LevelKind m_Kind;

    protected LevelBusinessView(LevelKind kind)
        : base(kind.HelpKey)
    {
        m_Kind = kind;
        var figures = new KeyValueTable { { "business_capitalization", m_Capitalization } };
        // The added line is kept, not just its label, so that caption and figure can be hidden
        // together when no upgrade is on offer.
        m_UpgradeProfitLine = figures.Add(
            "business_upgrade_profit",
            new Row(Space.Tiny) { m_BoostIcon, m_UpgradeProfit }
        );
        m_UpgradeTimeLine = figures.Add("business_upgrade_time", m_UpgradeTime);
        // The badge lies in the same stack as the button, so hiding the stack takes both away.
        m_UpgradePanel = new Stack { m_UpgradeButton.OnClick(() => kind.Upgrade.Raise(this)), m_AlertBadge };
        Body = new Column(Space.Medium)
        {
            // Above the skyline, which gives way to the upgrade, so that the boost button never moves.
            IncomePanelView,
            new Card
            {
                new Stack
                {
                    m_Skyline,
                    new Column(Space.Small) { m_Level, m_MaxLevelNotice.Hidden() }.Aligned(
                        Align.Start,
                        Align.Start
                    ),
                }.Grow(),
            }.Grow(),
            figures,
        }.Grow();
        // Pinned under the figures, so that no text of theirs can push the upgrade out of sight.
        Footer = new Column(Space.Small) { m_UpgradePanel, m_TimerPanel.Hidden() };
        m_TimerPanel.Init(() => kind.Skip.Raise(this));
    }

    public IncomePanelView IncomePanelView { get; } = new();

    /// <summary>
    /// The type parameter carries both constraints because the figures come from the base business
    /// as well as from its level interface, and neither needs a cast this way.
    /// </summary>
    public void UpdateInterface<T>(T business)
        where T : BaseBusiness, ILevelBusiness
    {
        m_Level.Text = LevelBusinessPanel.FormatLevel(business.Level, business.Levels.Count);
        m_Skyline.Show(business.Level, business.Levels.Count, business.Upgrade.IsRunning);
        m_Capitalization.Text = DollarStringFormatter.Format(business.GetCapitalization());
        SetMaxLevelStatus(business.IsMaxLevel);
        SetUpgradeStatus(business);
        // UpgradeProfit already includes the running boosts, so BoostStatus only decides the
        // colour and the icon and must not raise the sum again.
        SetUpgradeProfit(business.UpgradeProfit, business.BoostStatus);
        SetAvailableAlertStatus(business.GetAvailableAlertCount());
    }

    protected sealed override void OpenInfoWindow() => m_Kind.OpenInfo.Raise(this);

    protected sealed override void RequestClose() => m_Kind.CloseView.Raise();

    private void SetMaxLevelStatus(bool isMaxLevel) => m_MaxLevelNotice.SetActive(isMaxLevel);

    private void SetUpgradeStatus<T>(T business)
        where T : BaseBusiness, ILevelBusiness
    {
        BusinessLevel level = business.CurrentLevel;
        m_TimerPanel.Show(business, business.Upgrade, level.UpgradeTime);
        // Button, profit line and time line come and go together. At level 10 of 10 there is
        // nothing left to buy, and while an upgrade runs a second one cannot start, so both cases
        // hide them.
        bool isOnOffer = !business.IsMaxLevel && !business.Upgrade.IsRunning;
        m_UpgradePanel.SetActive(isOnOffer);
        m_UpgradeProfitLine.SetActive(isOnOffer);
        m_UpgradeTimeLine.SetActive(isOnOffer);
        m_UpgradeTime.Text = Seconds
            .ToLabeledString(level.UpgradeTime, isShort: false, needMinute: true)
            .Trim();
        // CurrentLevel holds the price of leaving that level, so no lookup of the next one is
        // needed. Price and balance are both in cents, and a balance equal to the price is enough.
        // The button is judged again only at the next UpdateInterface.
        m_UpgradeButton.Caption = DollarStringFormatter.Format(level.UpgradePrice);
        m_UpgradeButton.Interactable = business.Services.Dollars.Value >= level.UpgradePrice;
    }

    private void SetUpgradeProfit(BigInteger profit, bool isBoostActive)
    {
        m_UpgradeProfit.Text = $"+ {DollarStringFormatter.Format(profit)}";
        m_UpgradeProfit.Color = isBoostActive ? Theme.Boost : Theme.Gain;
        m_BoostIcon.SetActive(isBoostActive);
    }

    /// <summary>
    /// Only whether the count is above zero matters: three affordable upgrades show the same badge
    /// as one. GetAvailableAlertCount gives 0 while an upgrade runs and at the top level.
    /// </summary>
    private void SetAvailableAlertStatus(int count) => m_AlertBadge.TrySetActiveAvailableAlert(count > 0);
}
