using Brightmill.Game.Economy.Currency;
using Brightmill.Game.Economy.Formats;
using Brightmill.Game.Framework.Startup.Views;
using Brightmill.Game.Platform.Haptics;

namespace Brightmill.Game.Platform.Profile.Views;

public sealed class ProfileView : Page
{
    private const long ShortFormFromCents = 100_000_000;
    private const float EmblemSize = 168;

    private readonly Label m_HighestBalance = Texts.Value();
    private readonly Label m_ClickerProfit = Texts.Value();
    private readonly Label m_ClickerLevel = Texts.Value();
    private readonly ListRow m_SettingsButton = new("settings_title", Icons.Settings, Theme.Info);

    public ProfileView()
        : base("tab_profile")
    {
        m_SettingsButton.Subtitle = LocalizeStub.Localize("profile_settings_hint");
        m_SettingsButton.Add(new HapticClickViewDown());
        Body = new Column(Space.Medium)
        {
            new Card(Space.Tiny)
            {
                new Image(new MillEmblem()).Sized(EmblemSize),
                Texts.Title("card_holder").Centered(),
                Texts.Caption("profile_role").Centered(),
            }.Padded(Space.Huge),
            new SectionHeader("profile_statistics"),
            new KeyValueTable
            {
                { "profile_highest_balance", m_HighestBalance },
                { "profile_clicker_profit", m_ClickerProfit },
                { "profile_clicker_level", m_ClickerLevel },
            },
            m_SettingsButton,
        };
    }

    public event Action? Shown;

    public void Init(Action openSettings) => m_SettingsButton.Clicked += openSettings;

    public void SetRecords(BigInteger highestBalance, BigInteger clickerProfit, int clickerLevel)
    {
        m_HighestBalance.Text = MoneyText(highestBalance);
        m_ClickerProfit.Text = MoneyText(clickerProfit);
        m_ClickerProfit.Color = clickerProfit.IsZero ? Color.White : Theme.Gain;
        m_ClickerLevel.Text = $"{clickerLevel}";
    }

    protected override void OnEnabled() => Shown?.Invoke();

    private static string MoneyText(BigInteger cents) =>
        BigInteger.Abs(cents) < ShortFormFromCents
            ? DollarStringFormatter.Format(cents)
            : "$ " + BigIntegerFormatter.FormatWithSuffix(cents / DollarCurrencyController.CentsPerDollar);
}
