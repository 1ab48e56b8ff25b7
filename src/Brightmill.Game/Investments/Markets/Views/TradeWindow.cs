using System.Globalization;
using Brightmill.Game.Economy.Currency;
using Brightmill.Game.Investments.Views;

namespace Brightmill.Game.Investments.Markets.Views;

/// <summary>Choosing how many units to trade. It sends one request an opening, and only one that can be met.</summary>
public abstract class TradeWindow<TRecord> : RecordWindow<TRecord>
    where TRecord : MarketRecord
{
    private readonly AmountField m_Amount = new();
    private readonly Label m_Notice = Texts.Caption();
    private readonly Label m_DealPrice = Texts.Title();
    private readonly Button m_TradeButton;
    private DollarCurrencyController? m_Dollars;
    private bool m_IsButtonUsed;

    protected TradeWindow(string actionKey, string changeKey)
    {
        // Dropping the point of a typed "2.5" would trade 25; read whole, it is no amount at all.
        m_Amount.Field.DigitsOnly = false;
        m_Amount.Field.TextChanged += _ => OnValueChange();
        m_Amount.MaxButton.Clicked += SetMaxCount;

        AddFigure("market/price", record => Money(record.CurrentPrice));
        Table.Add(changeKey, Profit);
        AddFigure("card_balance", _ => Money(Balance));
        Body = new Column(Space.Large)
        {
            Table,
            new Column(Space.Small) { Texts.Caption("market/amount"), m_Amount, m_Notice },
            new Row(Space.Medium) { Texts.Name("market/total").Grow(), m_DealPrice },
        };
        Footer = m_TradeButton = Button.Primary(actionKey).OnClick(Trade);
        m_Amount.Field.ConfirmWith(m_TradeButton);
    }

    protected Label Profit { get; } = Texts.Value();

    protected BigInteger Balance => m_Dollars?.Value ?? 0;

    /// <summary>0 for a text that is not a whole number.</summary>
    public long GetFromInputField() =>
        long.TryParse(m_Amount.Field.Text, NumberStyles.Any, CultureInfo.InvariantCulture, out long amount)
            ? amount
            : 0;

    protected void Prepare(TRecord record, DollarCurrencyController dollars)
    {
        m_Dollars = dollars;
        m_Amount.Field.SetTextWithoutNotify("0");
        SetRecord(record);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        this.Listen<ChangeDollarCurrencySignal, BigInteger>(_ => Watcher.Changed());
    }

    protected override void OnEnabled()
    {
        m_IsButtonUsed = false;
        base.OnEnabled();
    }

    protected override void Show(TRecord record)
    {
        m_DealPrice.Text = Money(0);
        OnValueChange();
    }

    /// <summary>The units there are to trade.</summary>
    protected abstract long Supply(TRecord record);

    /// <summary>How many of those the player can trade now.</summary>
    protected virtual long Limit(TRecord record) => Supply(record);

    protected abstract void Send(TRecord record, long amount);

    private void SetMaxCount()
    {
        m_Amount.Field.Text = $"{Math.Max(0, Limit(Record!))}";
        m_Amount.Field.TakeCaret();
        m_Amount.Field.SelectAll();
    }

    private void OnValueChange()
    {
        if (Record is null)
            return;

        long amount = GetFromInputField();
        long supply = Supply(Record);
        if (amount > 0 && amount <= supply)
            m_DealPrice.Text = Money(Record.CostOf(amount));
        m_TradeButton.Interactable = amount > 0 && amount <= Limit(Record);

        bool isTooDear = amount > Limit(Record) && amount <= supply;
        m_Notice.Color = isTooDear || amount > supply || supply <= 0 ? Theme.Loss : Theme.Muted;
        m_Notice.Text = isTooDear
            ? LocalizeStub.Localize("market/too_dear")
            : $"{LocalizeStub.Localize("available")}: {ViewHelper.UnitsText(Record, supply)}";
    }

    private void Trade()
    {
        if (m_IsButtonUsed)
            return;
        m_IsButtonUsed = true;
        Send(Record!, GetFromInputField());
    }
}
