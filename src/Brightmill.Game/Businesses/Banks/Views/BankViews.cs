/*
 * Shows a bank in its window, its settings sheet and its row in the list. BankView and
 * BankSettingsView get their figures through UpdateInterface, and the level, upgrade and balance
 * are read from the bank itself. Button presses change nothing here: they raise signals, which
 * carry the bank or, from the settings, the bank with both chosen percents. The window and the
 * sheet share Hundredths for percents, and the window and the row share FormatLevel, so their
 * texts agree.
 */
using System.Globalization;
using Brightmill.Game.Businesses.Common.Views;
using Brightmill.Game.Economy.Formats;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Economy.Portfolio.Views;
using Brightmill.Game.Ui.Badges;
using Brightmill.Game.Ui.Help;

namespace Brightmill.Game.Businesses.Banks.Views;

/// <summary>The bank window: the vault, the percents in force, what the credits bring in, and the next level.</summary>
[ViewAsset("BankView")]
public sealed class BankView : BusinessMainView
{
    private readonly Label m_VaultValue = Texts.Title().Colored(Theme.Gain);
    private readonly Label m_VaultCapacity = Texts.Caption();
    private readonly ProgressBar m_VaultBar = new(Theme.Gain);
    private readonly Label m_Level = Texts.Tag();
    private readonly Label m_DepositPercentText = Texts.Value();
    private readonly Label m_CreditPercentText = Texts.Value();
    private readonly Label m_TotalInCredit = Texts.Value();
    private readonly Label m_IncomeFromCreditsText = Texts.Value().Colored(Theme.Gain);
    private readonly Label m_PayingToInvestorsText = Texts.Value().Colored(Theme.Loss);
    private readonly Label m_PayingFromInvestorsText = Texts.Value();
    private readonly Label m_UpgradeCapacity = Texts.Value();
    private readonly Button m_StartUpgradeButton = Button.Primary("business_upgrade");
    private readonly AlertBadge m_AlertBadge = new(hasNewAlert: false);
    /// <summary>
    /// Kept as a field because it is shown and hidden together with the upgrade button, though it
    /// sits in the body and the button in the footer.
    /// </summary>
    private readonly KeyValueTable m_NextLevel;
    private readonly Stack m_UpgradePanel;
    private readonly BusinessUpgradePanel m_UpgradeInProgressPanel = new("business_skip");
    private readonly Pill m_MaxLevelNotice = new(Theme.Boost, Icons.TopLevel, "business_max_level");
    private readonly BankInfoPopup m_InfoPopup = new();

    public BankView()
        : base(InfoWindowKeys.Bank)
    {
        var figures = new KeyValueTable
        {
            { "bank/deposit_percent", m_DepositPercentText },
            { "bank/credit_percent", m_CreditPercentText },
            { "bank/in_credits", m_TotalInCredit },
            { "bank/income_from_credits", m_IncomeFromCreditsText },
            { "bank/paying_to_investors", m_PayingToInvestorsText },
            { "bank/paying_from_investors", m_PayingFromInvestorsText },
        };
        m_NextLevel = new KeyValueTable { { "bank/next_capacity", m_UpgradeCapacity } };
        m_UpgradePanel = new Stack
        {
            m_StartUpgradeButton.OnClick(() => this.Raise<StartUpgradeBankSignal>()),
            m_AlertBadge,
        };
        Body = new Column(Space.Medium)
        {
            IncomePanelView,
            new Card(Space.Small)
            {
                new Row(Space.Small) { Texts.Caption("bank/vault").Grow(), m_Level },
                new Row(Space.Small) { m_VaultValue, m_VaultCapacity }.Aligned(y: Align.End),
                m_VaultBar,
                Texts.Small("bank/vault_hint").Wrapped(),
            },
            new SectionHeader(
                "bank/balance",
                new Row(Space.Small)
                {
                    Button.Icon(Icons.Help, "bank/how").OnClick(m_InfoPopup.Open),
                    Button
                        .Secondary("bank/settings", Icons.Settings)
                        .Compact()
                        .OnClick(() => this.Raise<OpenBankSettingsViewSignal>()),
                }
            ),
            m_InfoPopup,
            figures,
            m_NextLevel,
        };
        // Pinned under the figures, so that no text of theirs can push the upgrade out of sight.
        Footer = new Column(Space.Small)
        {
            m_UpgradePanel,
            m_UpgradeInProgressPanel.Hidden(),
            m_MaxLevelNotice.Hidden(),
        };
        m_UpgradeInProgressPanel.Init(() => this.Raise<BankUpgradeCompleteSignal>());
    }

    public IncomePanelView IncomePanelView { get; } = new();

    /// <summary>"7,04 %": a comma before the hundredths, as the money texts have.</summary>
    public static string FormatPercent(float percent) => $"{Hundredths(percent)} %";

    /// <summary>
    /// The invariant culture makes the decimal sign a point on every machine, so the replacement
    /// finds it: 8.85 becomes "8.85" and then "8,85", and 7 becomes "7,00".
    /// </summary>
    public static string Hundredths(float value) =>
        value.ToString("0.00", CultureInfo.InvariantCulture).Replace('.', ',');

    /// <summary>
    /// Both arguments must describe the same bank: the amounts and percents come from info, but the
    /// level and the upgrade's state come from bank.
    /// </summary>
    public void UpdateInterface(Bank bank, BankInfo info)
    {
        m_DepositPercentText.Text = FormatPercent(info.DepositPercent);
        m_CreditPercentText.Text = FormatPercent(info.CreditPercent);
        m_VaultValue.Text = DollarStringFormatter.Format(info.Value);
        m_VaultCapacity.Text = $"/ {DollarStringFormatter.Format(info.Capacity)}";
        // The casts come before the division because BigInteger would drop the fraction: 2,500 of
        // 10,000 cents gives 0.25, not 0. A capacity of zero can't be divided by and shows a full
        // bar, as in the bank's row.
        m_VaultBar.Value = info.Capacity.IsZero ? 1 : (float)((double)info.Value / (double)info.Capacity);
        m_Level.Text = BankPanel.FormatLevel(bank.Level, bank.Levels.Count);
        m_TotalInCredit.Text =
            $"{DollarStringFormatter.Format(info.TotalInCredits)} ({Hundredths(info.InCreditsPercent)}%)";
        m_IncomeFromCreditsText.Text = PerHour(info.IncomeFromCredits);
        m_PayingToInvestorsText.Text = PerHour(info.PayingToInvestors);
        // This amount belongs to one balance step, not to an hour, so it has a text of its own
        // instead of PerHour.
        m_PayingFromInvestorsText.Text = LocalizeStub.Localize(
            "bank/per_step",
            DollarStringFormatter.Format(info.PayingFromInvestors)
        );
        SetUpgradeStatus(bank);
    }

    protected override void OpenInfoWindow() => this.Raise<OpenBankInfoViewSignal>();

    /// <summary>
    /// Takes cents that are already an hour's worth; it only formats them and converts no time.
    /// </summary>
    private static string PerHour(BigInteger cents) =>
        LocalizeStub.Localize("fleet/profit_per_hour", DollarStringFormatter.Format(cents));

    /// <summary>
    /// Chooses between the top level's notice, the offer of the next level and the running upgrade.
    /// The visibility is set first and for every bank, since the method returns early when there is
    /// no next level to describe.
    /// </summary>
    private void SetUpgradeStatus(Bank bank)
    {
        m_MaxLevelNotice.SetActive(bank.IsMaxLevel);
        // The button and the next level's table follow this one condition, so neither stays
        // visible while an upgrade runs or at the top level.
        bool isOnOffer = !bank.IsMaxLevel && !bank.Upgrade.IsRunning;
        m_UpgradePanel.SetActive(isOnOffer);
        m_NextLevel.SetActive(isOnOffer);
        m_UpgradeInProgressPanel.Show(bank, bank.Upgrade, bank.CurrentLevelConfig.UpgradeTime);
        // Without a next level there is no capacity to name. The texts below keep their earlier
        // content, and the panels have already been switched.
        if (bank.NextLevelConfig is not { } next)
            return;
        // The price is the current level's, because a level's upgrade is the one that leaves it,
        // while the capacity below is the next level's. The tables hold whole dollars and the
        // formatter takes cents, so 1,500 becomes 150,000. Casting the hundred makes the product a
        // BigInteger, which a large long can't overflow.
        BigInteger price = bank.CurrentLevelConfig.UpgradePrice * (BigInteger)100;
        m_UpgradeCapacity.Text = DollarStringFormatter.Format(next.Capacity * (BigInteger)100);
        m_StartUpgradeButton.Caption = DollarStringFormatter.Format(price);
        // Whatever it was before: the balance alone decides.
        m_StartUpgradeButton.Interactable = price <= bank.Services.Dollars.Value;
        m_AlertBadge.TrySetActiveAvailableAlert(bank.GetAvailableAlertCount() > 0);
    }
}

/// <summary>
/// Adds no members to BusinessInfoView; the type gives the bank's info window its own asset name.
/// </summary>
[ViewAsset("BankInfoView")]
public sealed class BankInfoView : BusinessInfoView;

/// <summary>Two sliders for the percents that take effect at the next balance step.</summary>
[ViewAsset("BankSettingsView")]
public sealed class BankSettingsView : Sheet, IBusinessView
{
    /// <summary>
    /// The sliders are progress bars that accept input, and they hold the chosen percents until
    /// Save reads them.
    /// </summary>
    private readonly ProgressBar m_DepositPercentSlider = CreateSlider();
    private readonly ProgressBar m_CreditPercentSlider = CreateSlider();
    private readonly Label m_DepositPercentValue = Texts.Value().RightAligned();
    private readonly Label m_CreditPercentValue = Texts.Value().RightAligned();

    public BankSettingsView()
        : base("bank/settings")
    {
        Body = new Column(Space.Large)
        {
            Texts.Paragraph("bank/settings_hint"),
            Setting(
                "bank/deposit_percent",
                "bank/deposit_hint",
                m_DepositPercentSlider,
                m_DepositPercentValue
            ),
            Setting("bank/credit_percent", "bank/credit_hint", m_CreditPercentSlider, m_CreditPercentValue),
        };
        Footer = Button.Primary("bank/save").OnClick(Save);
        // Keeps the figure beside each slider in step while the player drags it. Show sets values
        // silently and therefore writes the labels itself.
        m_DepositPercentSlider.ValueChanged += value => m_DepositPercentValue.Text = Echo(value);
        m_CreditPercentSlider.ValueChanged += value => m_CreditPercentValue.Text = Echo(value);
    }

    /// <summary>
    /// The bank that Save names in its signal. UpdateInterface doesn't set it, and while it is null
    /// Save sends nothing.
    /// </summary>
    public BaseBusiness? Business { get; set; }

    /// <summary>
    /// Sets the ranges as well as the values, so it has to run before the sliders can be trusted to
    /// span this bank's percents.
    /// </summary>
    public void UpdateInterface(BankSettingsInfo info)
    {
        Show(
            m_DepositPercentSlider,
            m_DepositPercentValue,
            info.MinDepositPercent,
            info.MaxDepositPercent,
            info.DepositPercent
        );
        Show(
            m_CreditPercentSlider,
            m_CreditPercentValue,
            info.MinCreditPercent,
            info.MaxCreditPercent,
            info.CreditPercent
        );
    }

    /// <summary>
    /// Leaves the ranges as UpdateInterface set them. It goes through Value and not the silent
    /// setter, and writes no label itself.
    /// </summary>
    public void SetValues(float deposit, float credit) =>
        (m_DepositPercentSlider.Value, m_CreditPercentSlider.Value) = (deposit, credit);

    private static ProgressBar CreateSlider()
    {
        var slider = new ProgressBar(Theme.Info) { Interactable = true, Height = Sizes.CompactButton };
        return slider;
    }

    private static Column Setting(string titleKey, string hintKey, ProgressBar slider, Label value) =>
        new(Space.Small)
        {
            new Row(Space.Small) { Texts.Name(titleKey).Grow(), value },
            slider,
            Texts.Small(hintKey).Wrapped(),
        };

    /// <summary>
    /// The range goes in before the value, so that the value meets the new bounds and not those
    /// shown before. The label is read back from the slider, not from the argument, so it shows the
    /// number that Save would send.
    /// </summary>
    private static void Show(ProgressBar slider, Label label, float min, float max, float value)
    {
        (slider.MaxValue, slider.MinValue) = (max, min);
        // Filling in the sheet is not a choice by the player, so ValueChanged isn't raised.
        slider.SetValueWithoutNotify(value);
        label.Text = Echo(slider.Value);
    }

    private static string Echo(float percent) => $"{BankView.Hundredths(percent)}%";

    /// <summary>
    /// Sends both percents together, even if only one slider was moved. It doesn't write to the
    /// bank or close the sheet.
    /// </summary>
    private void Save()
    {
        if (Business is not null)
            EventManager.Trigger<ChangeBankPercentsSignal, BankPercentsInfo>(
                new(Business, m_DepositPercentSlider.Value, m_CreditPercentSlider.Value)
            );
    }
}

/// <summary>A bank's row: its level of the top one, and how full its vault is.</summary>
[ViewAsset("BankPanel")]
public sealed class BankPanel : BusinessCreatedPanel
{
    private readonly BusinessRowStatus m_Status = new(Theme.Gain);

    public BankPanel() => Details.Add(m_Status);

    /// <summary>
    /// Replaces the status text alone; the next Show writes the level over it.
    /// </summary>
    public void SetLevel(string text) => m_Status.Text = text;

    /// <summary>
    /// Takes the level first and the number of levels second: 3 and 10 give the localized "lvl", 3,
    /// the localized "from", 10.
    /// </summary>
    public static string FormatLevel(int level, int levelCount) =>
        $"{LocalizeStub.Localize("lvl")} {level} {LocalizeStub.Localize("from")} {levelCount}";

    /// <summary>
    /// The row accepts banks only, since another kind of business fails at the cast. The fill is
    /// computed as in the window, with zero capacity shown as full.
    /// </summary>
    protected override void Show(BaseBusiness business)
    {
        base.Show(business);
        var bank = (Bank)business;
        // The vault's fill, or the upgrade while it runs.
        m_Status.Show(
            FormatLevel(bank.Level, bank.Levels.Count),
            bank.Capacity.IsZero ? 1 : (float)((double)bank.Value / (double)bank.Capacity),
            bank.Upgrade,
            bank.CurrentLevelConfig.UpgradeTime
        );
    }
}
