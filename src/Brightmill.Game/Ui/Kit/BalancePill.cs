using Brightmill.Game.Economy.Formats;

namespace Brightmill.Game.Ui.Kit;

/// <summary>The dollar balance as the scene's labels show it. It is formatted once per change, and only if seen.</summary>
public sealed class ShownBalance
{
    private BigInteger m_Cents;
    private string? m_Text;
    private string? m_ShortText;

    public event Action? Changed;

    public static ShownBalance Current => Scene.Active.State<ShownBalance>();

    public string Text => m_Text ??= DollarStringFormatter.Format(m_Cents);

    /// <summary>From a million on, "$ 1,23 mln": for a place beside a title.</summary>
    public string ShortText => m_ShortText ??= DollarStringFormatter.FormatShort(m_Cents);

    public void Set(BigInteger cents)
    {
        (m_Cents, m_Text, m_ShortText) = (cents, null, null);
        Changed?.Invoke();
    }
}

/// <summary>Follows the balance while it is shown, and costs nothing while it is hidden.</summary>
/// <param name="isShort">Whether it takes <see cref="ShownBalance.ShortText"/>.</param>
public sealed class BalanceLabel(TextStyle style, bool isShort = false) : Label("", style)
{
    private ShownBalance? m_Balance;

    protected override void OnEnabled()
    {
        m_Balance = ShownBalance.Current;
        m_Balance.Changed += Refresh;
        Refresh();
    }

    protected override void OnDisabled() => m_Balance?.Changed -= Refresh;

    private void Refresh() => Text = isShort ? m_Balance!.ShortText : m_Balance!.Text;
}

public sealed class BalancePill : Row
{
    public BalancePill()
        : base(Space.Small)
    {
        Add(new Icon(Icons.Wallet, Theme.Gain, 18));
        Add(new BalanceLabel(TextStyles.Value with { Size = TextStyles.Body.Size }, isShort: true));
        Padding = new Insets(Space.Medium, Space.Small);
        Corners = Corners.Round;
    }

    protected override void OnCreated() => Background = Theme.CardOn(Parent);
}
