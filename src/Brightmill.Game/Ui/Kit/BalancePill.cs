using Brightmill.Game.Economy.Formats;

namespace Brightmill.Game.Ui.Kit;

/// <summary>The dollar balance as the scene's labels show it. It is formatted once per change, and only if seen.</summary>
public sealed class ShownBalance
{
    private BigInteger m_Cents;
    private string? m_Text;

    public event Action? Changed;

    public static ShownBalance Current => Scene.Active.State<ShownBalance>();

    public string Text => m_Text ??= DollarStringFormatter.Format(m_Cents);

    public void Set(BigInteger cents)
    {
        (m_Cents, m_Text) = (cents, null);
        Changed?.Invoke();
    }
}

/// <summary>Follows the balance while it is shown, and costs nothing while it is hidden.</summary>
public sealed class BalanceLabel(TextStyle style) : Label("", style)
{
    private ShownBalance? m_Balance;

    protected override void OnEnabled()
    {
        m_Balance = ShownBalance.Current;
        m_Balance.Changed += Refresh;
        Refresh();
    }

    protected override void OnDisabled() => m_Balance?.Changed -= Refresh;

    private void Refresh() => Text = m_Balance!.Text;
}

public sealed class BalancePill : Row
{
    public BalancePill()
        : base(Space.Small)
    {
        Add(new Icon(Icons.Wallet, Theme.Gain, 18));
        Add(new BalanceLabel(TextStyles.Value with { Size = TextStyles.Body.Size }));
        Padding = new Insets(Space.Medium, Space.Small);
        Corners = Corners.Round;
    }

    protected override void OnCreated() => Background = Theme.CardOn(Parent);
}
