/*
 * Shows the tap value, level and progress towards the next upgrade, and reports clicks through
 * OnUpgrade and OnClickReward without changing any balance itself. SetInfo stores the level's
 * figures, which later calls for balance, boost and multipliers read. The boost state and the
 * multipliers are kept too, since the tap value depends on both. Each change is passed on to the
 * boost tile, the coin's flying text and the tab's badge, which are handed in by the constructor.
 */
using Brightmill.Game.Economy.Formats;
using Brightmill.Game.Ui.Badges;

namespace Brightmill.Game.Economy.Clicker.Views;

/// <summary>The upgrade card. It also feeds the boost tile and the coin, and stays hidden until <see cref="Init"/>.</summary>
public sealed class ClickerView : Card
{
    private const string MaxButtonKey = "max_button";
    private const float ButtonWidth = 116;

    private readonly Label m_AddValue = Texts.Title();
    private readonly Label m_Level = Texts.Tag();
    private readonly Label m_PriceText = Texts.Small();
    private readonly ProgressBar m_Progress = new();
    private readonly ProgressBar m_ProgressShadow = new()
    {
        TrackHeight = Space.Medium,
        TrackColor = Color.Clear,
    };
    private readonly Label m_LockedCaption = Texts.Value("clicker_upgrade").Colored(Theme.Muted).Centered();
    private readonly Icon m_Crown = new(Icons.TopLevel, Theme.Boost);
    private readonly Stack m_ButtonBackground;
    private readonly AlertBadge m_UpgradeAlertBadge = new();
    private readonly AlertBadge m_ToggleAlertBadge;
    private readonly BoostClickButton m_BoostClickButton;
    private readonly ClickerAnimation m_ClickerAnimation;

    /// <summary>
    /// Empty until SetMultipliers, and an empty set leaves a value as it is.
    /// </summary>
    private IReadOnlyDictionary<string, float> m_IncomeMultipliers = new Dictionary<string, float>();
    /// <summary>
    /// Null until SetInfo; until then balance updates are ignored and the boost status changes no
    /// tap value.
    /// </summary>
    private ClickerConfigInfo? m_Info;
    private bool m_IsAds;

    public ClickerView(ClickerAnimation coin, BoostClickButton boostButton, AlertBadge tabBadge)
    {
        (m_ClickerAnimation, m_BoostClickButton, m_ToggleAlertBadge) = (coin, boostButton, tabBadge);
        UpgradeButton.OnClick(Upgrade).Padded(Space.Small, 0);
        boostButton.Init(StartReward);

        // While the button is hidden, its plate keeps the place.
        m_ButtonBackground = new Stack
        {
            m_LockedCaption.Aligned(y: Align.Center).Padded(Space.Small, 0),
            m_Crown,
            UpgradeButton,
            m_UpgradeAlertBadge,
        }
            .Sized(ButtonWidth, Sizes.Button)
            .Filled(Theme.Raised, Radius.Button);
        Padding = new Insets(Space.Large, Space.Medium);
        Add(
            new Row(Space.Large)
            {
                new Column(Space.Small)
                {
                    new Row(Space.Small) { m_AddValue, Texts.Caption("per_click").Grow(), m_Level },
                    new Stack { m_ProgressShadow, m_Progress },
                    m_PriceText,
                }.Grow(),
                m_ButtonBackground,
            }
        );
        SetActive(false);
    }

    public event Action? OnUpgrade;
    public event Action? OnClickReward;

    public Button UpgradeButton { get; } = Button.Primary("clicker_upgrade");

    public void Init()
    {
        SetActive(true);
        m_BoostClickButton.SetActive(true);
    }

    public void Upgrade() => OnUpgrade?.Invoke();

    /// <summary>
    /// While the boost runs a click raises nothing, so a second reward cannot be asked for on top
    /// of it.
    /// </summary>
    public void StartReward()
    {
        if (!m_IsAds)
            OnClickReward?.Invoke();
    }

    /// <summary>
    /// The shown tap value is not refreshed here: after a level change it stays until SetAdsStatus,
    /// SetAddValue or SetMultipliers is called.
    /// </summary>
    public void SetInfo(ClickerConfigInfo info, bool isLastLevel, BigInteger balance)
    {
        m_Info = info;
        m_Progress.MaxValue = info.UpgradePrice;
        m_Level.Text = isLastLevel
            ? LocalizeStub.Localize(MaxButtonKey)
            : $"{LocalizeStub.Localize("lvl")} {info.Level}";
        m_PriceText.Text = isLastLevel
            ? LocalizeStub.Localize("clicker_top_level")
            : LocalizeStub.Localize("clicker_next_level", DollarStringFormatter.Format(info.UpgradePrice));
        m_LockedCaption.SetActive(!isLastLevel);
        m_Crown.SetActive(isLastLevel);
        m_BoostClickButton.SetValue(TapMultipliers.Apply(m_IncomeMultipliers, info.ClickValueWithAds));
        // Comes last because it reads the info and the bar's maximum set above.
        SetCurrencyValue(balance, isLastLevel);
    }

    /// <summary>
    /// With a price of 1000, a balance of 400 fills 400 of 1000, gives the shadow 0.4 and hides the
    /// button; 1000 or more fills the bar and shows the button. At the last level the bar is full
    /// and the button hidden whatever the balance.
    /// </summary>
    public void SetCurrencyValue(BigInteger balance, bool isMax)
    {
        if (m_Info is null)
            return;
        bool isCovered = balance >= m_Info.UpgradePrice;
        // The balance is converted to float only while it is below the price, so a huge one never
        // reaches the bar.
        m_Progress.Value = isCovered || isMax ? m_Progress.MaxValue : (float)balance;
        m_ProgressShadow.Value = m_Progress.NormalizedValue;
        UpgradeButton.SetActive(isCovered && !isMax);

        // Max is tested first, as a top-level card may also have its price covered.
        ClickerTapViewConfig colors = ClickerTapView.GetConfig(
            isMax ? ClickerTapState.Max
            : isCovered ? ClickerTapState.ReadyToUpgrade
            : ClickerTapState.Default
        );
        m_Progress.FillColor = colors.SliderColor;
        m_ProgressShadow.FillColor = colors.ShadowColor;
        m_Level.Color = colors.TextColor;
        m_ButtonBackground.Background = colors.BackgroundColor;
        m_ClickerAnimation.SetTextColor(colors.SliderColor);
    }

    /// <summary>Whether the boost runs.</summary>
    public void SetAdsStatus(bool adsStatus)
    {
        m_IsAds = adsStatus;
        m_BoostClickButton.UpdateInterface(adsStatus);
        m_AddValue.Color = adsStatus ? Theme.Boost : Theme.Text;
        if (m_Info is not null)
            SetAddValue(adsStatus ? m_Info.ClickValueWithAds : m_Info.ClickValue);
    }

    /// <summary>
    /// The value comes in without multipliers: 250 cents with multipliers 2 and 1.5 shows as 750.
    /// The coin gets the same text, so the card and the flying texts agree.
    /// </summary>
    public void SetAddValue(BigInteger value)
    {
        m_AddValue.Text = DollarStringFormatter.Format(TapMultipliers.Apply(m_IncomeMultipliers, value));
        m_ClickerAnimation.SetClickIncome(m_AddValue.Text);
    }

    public void SetMultipliers(IReadOnlyDictionary<string, float> multipliers)
    {
        m_IncomeMultipliers = multipliers;
        // Repeats the current status to redraw the tap value, which works only because the new
        // multipliers are already stored.
        SetAdsStatus(m_IsAds);
        // Before SetInfo there is no boosted value, so the tile shows zero.
        m_BoostClickButton.SetValue(TapMultipliers.Apply(multipliers, m_Info?.ClickValueWithAds ?? 0));
    }

    /// <summary>
    /// The card's badge is given 0 in place of the number, while the tab's badge gets the real
    /// count. Both go by whether the count is above zero.
    /// </summary>
    public void SetAvailableAlertBadgeStatus(int count)
    {
        m_UpgradeAlertBadge.TrySetActiveAvailableAlert(count > 0, 0);
        m_ToggleAlertBadge.TrySetActiveAvailableAlert(count > 0, count);
    }

    public void UpdateSkipItView(int count) => m_BoostClickButton.UpdateView(count);

    public void SetTime(float seconds) => m_BoostClickButton.UpdateTimer(seconds);

    /// <summary>Whether an ad is ready. A running boost keeps its tile.</summary>
    public void ToggleAdsButton(bool isActive) => m_BoostClickButton.SetActive(isActive || m_IsAds);
}
