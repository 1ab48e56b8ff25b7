using Brightmill.Game.Businesses.Common.Views;
using Brightmill.Game.Economy.Formats;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Economy.Portfolio.Views;
using Brightmill.Game.Ui.Badges;

namespace Brightmill.Game.Businesses.Levels.Views;

/// <summary>The main window of a kind with levels: where the business stands, and its next upgrade.</summary>
public abstract class LevelBusinessView : BusinessMainView
{
    private readonly IconTile m_Picture = new(Sizes.LargeTile);
    private readonly Label m_Level = Texts.Title();
    private readonly LevelSkyline m_Skyline = new();
    private readonly Label m_Capitalization = Texts.Value();
    private readonly Label m_UpgradeProfit = Texts.Value();
    private readonly Icon m_BoostIcon = new(Icons.Boost, Theme.Boost, Sizes.SmallIcon);
    private readonly Label m_UpgradeTime = Texts.Value();
    private readonly Button m_UpgradeButton = Button.Primary("business_upgrade");
    private readonly AlertBadge m_AlertBadge = new(hasNewAlert: false);
    private readonly BusinessUpgradePanel m_TimerPanel = new("business_skip");
    private readonly Column m_UpgradePanel;
    private readonly Card m_MaxLevelNotice = new()
    {
        Texts.Name("business_max_level").Colored(Theme.Gain).Centered(),
    };

    protected LevelBusinessView(string helpKey)
        : base(helpKey)
    {
        Body = new Column(Space.Medium)
        {
            // Above the skyline, which gives way to the footer, so that the boost button never moves.
            IncomePanelView,
            new Card
            {
                new Stack
                {
                    m_Skyline,
                    new Column(Space.Medium) { m_Picture.Aligned(Align.Start), m_Level }.Aligned(
                        Align.Start,
                        Align.Start
                    ),
                }.Grow(),
            }.Grow(),
            new KeyValueTable
            {
                { "business_capitalization", m_Capitalization },
                { "card_balance", new BalanceLabel(TextStyles.Value) },
            },
        }.Grow();
        m_UpgradePanel = new Column(Space.Medium)
        {
            new KeyValueTable
            {
                {
                    "business_upgrade_profit",
                    new Row(Space.Tiny) { m_BoostIcon, m_UpgradeProfit }
                },
                { "business_upgrade_time", m_UpgradeTime },
            },
            new Stack { m_UpgradeButton.OnClick(ClickUpgradeButton), m_AlertBadge },
        };
        m_TimerPanel.Init(ClickRewardAdsButton);
        Footer = new Column { m_UpgradePanel, m_TimerPanel.Hidden(), m_MaxLevelNotice.Hidden() };
    }

    public IncomePanelView IncomePanelView { get; } = new();

    public void UpdateInterface<T>(T business)
        where T : BaseBusiness, ILevelBusiness
    {
        m_Picture.Sprite = business.Icon;
        m_Level.Text = LevelBusinessPanel.FormatLevel(business.Level, business.Levels.Count);
        m_Skyline.Show(business.Level, business.Levels.Count, business.Upgrade.IsRunning);
        m_Capitalization.Text = DollarStringFormatter.Format(business.GetCapitalization());
        SetMaxLevelStatus(business.IsMaxLevel);
        SetUpgradeStatus(business);
        SetUpgradeProfit(business.UpgradeProfit, business.BoostStatus);
        SetAvailableAlertStatus(business.GetAvailableAlertCount());
    }

    protected abstract void ClickUpgradeButton();

    protected abstract void ClickRewardAdsButton();

    private void SetMaxLevelStatus(bool isMaxLevel) => m_MaxLevelNotice.SetActive(isMaxLevel);

    private void SetUpgradeStatus<T>(T business)
        where T : BaseBusiness, ILevelBusiness
    {
        BusinessLevel level = business.CurrentLevel;
        m_TimerPanel.Show(business, business.Upgrade, level.UpgradeTime);
        m_UpgradePanel.SetActive(!business.IsMaxLevel && !business.Upgrade.IsRunning);
        m_UpgradeTime.Text = Seconds
            .ToLabeledString(level.UpgradeTime, isShort: false, needMinute: true)
            .Trim();
        m_UpgradeButton.Caption = DollarStringFormatter.Format(level.UpgradePrice);
        m_UpgradeButton.Interactable = business.Services.Dollars.Value >= level.UpgradePrice;
    }

    private void SetUpgradeProfit(BigInteger profit, bool isBoostActive)
    {
        m_UpgradeProfit.Text = $"+ {DollarStringFormatter.Format(profit)}";
        m_UpgradeProfit.Color = isBoostActive ? Theme.Boost : Theme.Gain;
        m_BoostIcon.SetActive(isBoostActive);
    }

    private void SetAvailableAlertStatus(int count) => m_AlertBadge.TrySetActiveAvailableAlert(count > 0);
}
