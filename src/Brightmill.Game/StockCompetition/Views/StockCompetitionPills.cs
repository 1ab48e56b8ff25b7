/*
 * Shows the contest's points, energy and currency as pills that keep themselves current. Each pill
 * subscribes to its change signal in the constructor and, when enabled, sends an update signal
 * carrying itself as a view, so that a handler can push the present value into it.
 * StockCompetitionLook holds the glyphs, colours and number formats they share with other contest
 * views.
 */
using Brightmill.Game.Economy.Formats;
using Brightmill.Game.StockCompetition.Resources;
using Material.Icons;

namespace Brightmill.Game.StockCompetition.Views;

/// <summary>The contest's glyphs and colours, so that its points, energy and currency look the same everywhere.</summary>
public static class StockCompetitionLook
{
    public static readonly Color Green = Color.Parse(StockCompetitionConstants.LightGreenEventColor);
    public static readonly Color DeepGreen = Color.Parse(StockCompetitionConstants.GreenEventColor);

    public static Glyph Points => Icons.Of(MaterialIconKind.ChartLine);

    public static Glyph Energy => Icons.Of(MaterialIconKind.LightningBolt);

    public static Glyph Currency => Icons.Of(MaterialIconKind.Hexagon);

    /// <summary>
    /// Takes hundredths of a point, so 5 points must be passed as 500. CurrencyText takes whole
    /// units and needs no such scaling.
    /// </summary>
    public static string PointsText(BigInteger hundredths) =>
        DollarStringFormatter.FormatWithSuffix(hundredths);

    public static string CurrencyText(BigInteger units) =>
        DollarStringFormatter.FormatWithSpaces(units.ToString());
}

/// <summary>The points balance, kept up while shown.</summary>
public sealed class StockCompetitionPointsPill : Pill, IStockCompetitionPointsView
{
    public StockCompetitionPointsPill()
        : base(Theme.Gain, StockCompetitionLook.Points) =>
        this.Listen<ChangeStockCompetitionPointsSignal, BigInteger>(Show);

    public void Show(BigInteger points) => Text = StockCompetitionLook.PointsText(points);

    // A window made after the balance was announced would otherwise show nothing until it changes.
    protected override void OnEnabled() =>
        EventManager.Trigger<UpdateStockCompetitionPointsViewSignal, IStockCompetitionPointsView>(this);
}

/// <summary>The energy and, while it refills, the time to the next unit.</summary>
public sealed class StockCompetitionEnergyPill : Pill, IStockCompetitionEnergyView
{
    /// <summary>
    /// Empty means that no countdown is shown. Refresh reads its length, so it must not become
    /// null.
    /// </summary>
    private string m_Timer = "";
    private long m_Value;

    public StockCompetitionEnergyPill()
        : base(Theme.Event, StockCompetitionLook.Energy)
    {
        this.Listen<ChangeStockCompetitionEnergySignal, StockCompetitionEnergyConfig>(UpdateEnergy);
        this.Listen<UpdateStockCompetitionEnergyTimerSignal, string>(UpdateTimer);
    }

    public void UpdateEnergy(StockCompetitionEnergyConfig config)
    {
        m_Value = config.Value;
        // Full energy has no next unit to wait for, so the countdown goes. Otherwise the last
        // timer text stays, and a change of value does not blank it.
        if (config.IsFull)
            m_Timer = "";
        Refresh();
    }

    public void UpdateTimer(string timerText)
    {
        // The text "MAX" stands for no countdown and is stored as empty, which leaves the bare
        // value on the pill.
        m_Timer = timerText == "MAX" ? "" : timerText;
        Refresh();
    }

    protected override void OnEnabled() =>
        EventManager.Trigger<UpdateStockCompetitionEnergyViewSignal, IStockCompetitionEnergyView>(this);

    /// <summary>
    /// With a value of 7 and the timer text "04:10" the pill reads "7 · 04:10"; with an empty timer
    /// it reads "7".
    /// </summary>
    private void Refresh() => Text = m_Timer.Length == 0 ? $"{m_Value}" : $"{m_Value} · {m_Timer}";
}

/// <summary>The event currency, kept up while shown.</summary>
public sealed class StockCompetitionCurrencyPill : Pill, IStockCompetitionCurrencyView
{
    public StockCompetitionCurrencyPill()
        : base(StockCompetitionLook.Green, StockCompetitionLook.Currency) =>
        this.Listen<ChangeStockCompetitionCurrencySignal, BigInteger>(UpdateValue);

    public void UpdateValue(BigInteger value) => Text = StockCompetitionLook.CurrencyText(value);

    protected override void OnEnabled() =>
        EventManager.Trigger<UpdateStockCompetitionCurrencyViewSignal, IStockCompetitionCurrencyView>(this);
}
