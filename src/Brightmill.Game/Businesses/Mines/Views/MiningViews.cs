/*
 * Shows a mine in its main window, its info window and its row in a list.
 * MiningView.UpdateInterface copies the mine's present state into the widgets, and its buttons
 * only raise signals that carry the request out of the view. The contract gives way to a notice
 * once the mine is at its end, and the signing button is hidden then and while an upgrade runs.
 * ResourceLine draws one resource against its condition, while MiningPanel sums up progress as
 * contracts signed out of all customers.
 */
using System.Globalization;
using Brightmill.Game.Businesses.Common.Views;
using Brightmill.Game.Economy.Currency;
using Brightmill.Game.Economy.Formats;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Economy.Portfolio.Views;
using Brightmill.Game.Ui.Badges;
using Brightmill.Game.Ui.Help;
using Material.Icons;

namespace Brightmill.Game.Businesses.Mines.Views;

/// <summary>The mine: what it earns now and at the next level, the resources held against that level's conditions.</summary>
[ViewAsset("MiningView")]
public sealed class MiningView : BusinessMainView
{
    private readonly Label m_NextProfit = Texts.Value().Colored(Theme.Gain);
    private readonly Label m_ProfitDifference = Texts.Value().Colored(Theme.Gain);
    private readonly Label m_Customer = Texts.Name().Wrapped();
    private readonly ResourceLine m_Diamonds = new(
        "mining/diamonds",
        Icons.Of(MaterialIconKind.Diamond),
        Theme.Info
    );
    private readonly ResourceLine m_Gold = new("mining/gold", Icons.Of(MaterialIconKind.Gold), Theme.Boost);
    private readonly Button m_UpgradeButton = Button.Primary("mining/sign");
    /// <summary>
    /// Stacked with the signing button in one column, so hiding that column hides both.
    /// </summary>
    private readonly AlertBadge m_AlertBadge = new(hasNewAlert: false);
    private readonly Column m_UpgradePanel;
    private readonly BusinessUpgradePanel m_UpgradeInProgressPanel = new("business_skip");
    private readonly EmptyState m_NoContractsPanel = new(
        Icons.Of(MaterialIconKind.HandshakeOutline),
        "mining/no_contracts",
        "mining/no_contracts_hint"
    );
    /// <summary>
    /// Everything about the next contract in one column, so that UpdateInterface can swap it for
    /// m_NoContractsPanel in one step.
    /// </summary>
    private readonly Column m_Contract;

    public MiningView()
        : base(InfoWindowKeys.Mining)
    {
        m_UpgradePanel = new Column(Space.Small)
        {
            new Stack { m_UpgradeButton.OnClick(() => this.Raise<StartUpgradeMiningSignal>()), m_AlertBadge },
        };
        m_Contract = new Column(Space.Medium)
        {
            new Card(Space.Small)
            {
                Texts.Caption("mining/next_customer"),
                m_Customer,
                new KeyValueTable
                {
                    { "mining/next_profit", m_NextProfit },
                    { "mining/profit_difference", m_ProfitDifference },
                },
            },
            new SectionHeader(
                "mining/resources",
                Button
                    .Secondary("mining/buy_resources", Icons.Add)
                    .Compact()
                    .OnClick(() => this.Raise<OpenBuyMiningResourcesViewSignal>())
            ),
            m_Diamonds,
            m_Gold,
        };
        // The notice starts hidden, and UpdateInterface then shows exactly one of it and the
        // contract.
        Body = new Column(Space.Medium) { IncomePanelView, m_Contract, m_NoContractsPanel.Hidden() };
        // Pinned under the contract, so that no text of its can push the signing out of sight.
        Footer = new Column(Space.Small) { m_UpgradePanel, m_UpgradeInProgressPanel.Hidden() };
        m_UpgradeInProgressPanel.Init(() => this.Raise<TrySkipMiningUpgradeSignal>());
    }

    /// <summary>
    /// UpdateInterface does not touch this panel; it is exposed for a caller to fill.
    /// </summary>
    public IncomePanelView IncomePanelView { get; } = new();

    /// <summary>"1 h 02 min 05 s".</summary>
    public static string FormatTime(long seconds) =>
        string.Format(
            CultureInfo.InvariantCulture,
            "{0} {1} {2:00} {3} {4:00} {5}",
            seconds / 3600,
            LocalizeStub.Localize("HourShort"),
            seconds % 3600 / 60,
            LocalizeStub.Localize("minutes_short"),
            seconds % 60,
            LocalizeStub.Localize("seconds_short")
        );

    /// <summary>
    /// Sets the widgets from the mine alone and keeps no reference to it for later, so it has to be
    /// called again whenever the mine changes.
    /// </summary>
    public void UpdateInterface(Mining mining)
    {
        // The gain is the next level's profit less today's modified profit: 150 000 cents against
        // 120 000 shows a gain of 30 000 cents. The plus sign is fixed text and not taken from the
        // number.
        BigInteger next = mining.BoostedNextLevelProfit;
        m_NextProfit.Text = DollarStringFormatter.Format(next);
        m_ProfitDifference.Text = $"+ {DollarStringFormatter.Format(next - mining.ModifiedProfit)}";
        // Without a customer the label is cleared, so that an earlier name does not linger.
        m_Customer.Text = mining.Customer ?? "";
        m_Diamonds.Show(mining.DiamondsMining, mining.DiamondsCondition, "mining/carat_short");
        m_Gold.Show(mining.GoldMining, mining.GoldCondition, "mining/gram_short");
        m_Contract.SetActive(!mining.IsAtEnd);
        m_NoContractsPanel.SetActive(mining.IsAtEnd);
        // Hides the signing button both at the end, where nothing is left to sign, and during an
        // upgrade, when the footer belongs to the progress panel.
        m_UpgradePanel.SetActive(!mining.IsAtEnd && !mining.Upgrade.IsRunning);
        // The mine decides whether signing is possible; the view does not compare resources with
        // conditions for this.
        m_UpgradeButton.Interactable = mining.CanStartUpgrade;
        // The caption is the time the upgrade takes, not a price.
        m_UpgradeButton.Caption = Seconds
            .ToLabeledString(mining.UpgradeTime, isShort: false, needMinute: true)
            .Trim();
        m_AlertBadge.TrySetActiveAvailableAlert(mining.GetAvailableAlertCount() > 0);
        // Its button is looked at again every second while the upgrade runs, and hidden otherwise.
        m_UpgradeInProgressPanel.Show(mining, mining.Upgrade, mining.UpgradeTime);
        // Writes the time left in hours, minutes and seconds: 3725 seconds become 1, 02 and 05
        // with their units.
        m_UpgradeInProgressPanel.SetTimerText(FormatTime(mining.Upgrade.SecondsLeft));
    }

    protected override void OpenInfoWindow() => this.Raise<OpenMiningInfoViewSignal>();

    /// <summary>A resource held, against what the next level asks for.</summary>
    private sealed class ResourceLine : Card
    {
        private readonly Label m_Held = Texts.Value();
        private readonly Label m_Condition = Texts.Caption();
        private readonly ProgressBar m_Bar;
        /// <summary>
        /// Visible only while the amount held meets the condition.
        /// </summary>
        private readonly Icon m_Tick = new(Icons.Check, Theme.Gain, Sizes.SmallIcon);

        public ResourceLine(string titleKey, Glyph icon, Color color)
            : base(Space.Small)
        {
            m_Bar = new ProgressBar(color);
            Add(
                new Row(Space.Medium)
                {
                    new IconTile(icon, color),
                    new Column(Space.Tiny)
                    {
                        new Row(Space.Small) { Texts.Name(titleKey).Grow(), m_Tick, m_Held },
                        m_Bar,
                        m_Condition,
                    }.Grow(),
                }
            );
        }

        /// <summary>
        /// Both amounts are in hundredths of the same unit, so they can be compared as they are;
        /// unitKey only affects the text.
        /// </summary>
        public void Show(BigInteger held, BigInteger condition, string unitKey)
        {
            string unit = LocalizeStub.Localize(unitKey);
            m_Held.Text = $"{MiningResourcesFormatter.Format(held)} {unit}";
            m_Condition.Text = LocalizeStub.Localize(
                "mining/condition",
                $"{MiningResourcesFormatter.Format(condition)} {unit}"
            );
            // A condition of 0 counts as met and fills the bar, which also avoids dividing by it.
            // Otherwise 150 of 600 gives 0.25, and 900 of 600 is capped at 1.
            m_Bar.Value = condition.IsZero ? 1 : (float)Math.Min(1, (double)held / (double)condition);
            // Compares the exact amounts and not the rounded share, so a bar that looks full does
            // not by itself bring up the tick.
            m_Tick.SetActive(held >= condition);
        }
    }
}

/// <summary>
/// Adds only the asset name; the content and behaviour come from BusinessInfoView.
/// </summary>
[ViewAsset("MiningInfoView")]
public sealed class MiningInfoView : BusinessInfoView;

/// <summary>A mine's row: the contracts signed of all there are.</summary>
[ViewAsset("MiningPanel")]
public sealed class MiningPanel : BusinessCreatedPanel
{
    private readonly BusinessRowStatus m_Status = new(Theme.Info);

    /// <summary>
    /// Added once here, so that Show only has to update it.
    /// </summary>
    public MiningPanel() => Details.Add(m_Status);

    /// <summary>
    /// Needs a Mining: the cast throws for any other kind of business.
    /// </summary>
    protected override void Show(BaseBusiness business)
    {
        base.Show(business);
        var mining = (Mining)business;
        // Level 1 means no contract signed yet, so level 4 counts as three. The upper bound keeps
        // the count within the number of customers if the level runs past them.
        int signed = Math.Min(mining.Level - 1, mining.Customers.Count);
        // With no customers the share is 0 / 1 and not 0 / 0, which would give the bar a NaN.
        m_Status.Show(
            $"{LocalizeStub.Localize("mining/contracts")} {signed} {LocalizeStub.Localize("from")} {mining.Customers.Count}",
            (float)signed / Math.Max(1, mining.Customers.Count),
            mining.Upgrade,
            mining.UpgradeTime
        );
    }
}
