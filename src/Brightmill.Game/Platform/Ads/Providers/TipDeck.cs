/*
 * Deals tips by stepping an index through a fixed list, and derives each tip's text keys from its
 * name. The position belongs to the deck, so callers that share a deck share one sequence.
 */
using Material.Icons;

namespace Brightmill.Game.Platform.Ads.Providers;

public sealed record Tip(string Name, MaterialIconKind Icon, Color Color)
{
    public string TitleKey => $"tip/{Name}_title";
    public string TextKey => $"tip/{Name}";
}

/// <summary>Deals the playing tips in turn from a random start, so none repeats before all were seen.</summary>
public sealed class TipDeck
{
    public static readonly IReadOnlyList<Tip> All =
    [
        new("away", MaterialIconKind.WeatherNight, Theme.Info),
        new("reinvest", MaterialIconKind.Sprout, Theme.Gain),
        new("tickets", MaterialIconKind.Ticket, Theme.Event),
        new("boosts", MaterialIconKind.LightningBolt, Theme.Boost),
        new("upgrades", MaterialIconKind.TimerSand, Theme.Event),
        new("taps", MaterialIconKind.GestureTap, Theme.Gain),
        new("dividends", MaterialIconKind.ChartLine, Theme.Info),
        new("selling", MaterialIconKind.Storefront, Theme.Boost),
        new("estate", MaterialIconKind.HomeCity, Theme.Info),
        new("payback", MaterialIconKind.ScaleBalance, Theme.Gain),
    ];

    private int? m_Position;

    public Tip Draw()
    {
        // Null plus one is null, so the first draw takes the random index and later draws add one.
        // With ten tips, a start at 8 deals 8, 9, 0, 1.
        m_Position = (m_Position + 1 ?? Rng.Range(0, All.Count)) % All.Count;
        return All[m_Position.Value];
    }
}
