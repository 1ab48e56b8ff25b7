/*
 * Plays the tapping side of a simulated game: it judges whether taps are worth making and, if so,
 * taps, takes boosts and offers the next clicker level. TakeFree, Offers and Fill all ask Pays,
 * which weighs an hour of taps against the passive income, so they stop together once taps earn
 * too little. Offers and Fill also write that verdict to game.HandsPerHour, with zero for no
 * tapping.
 */
using Brightmill.Game.Economy.Clicker;
using Brightmill.Game.Economy.Clicker.Views;
using Brightmill.Game.Ui.Main;
using Newtonsoft.Json;

namespace Brightmill.Headless.Pace.Areas;

/// <summary>Taps the coin while that adds a fair share to the passive income, levels the clicker up and takes its boosts.</summary>
public sealed class ClickerStrategy : IAreaStrategy
{
    public const int TapsPerSecond = 4;

    private const int TapsPerHour = TapsPerSecond * 3600;

    // Below this share of the passive income a player stops tapping.
    private const double WorthwhileShare = 0.05;

    /// <summary>
    /// Filled by Table on first use and kept, so the asset is parsed once for this strategy.
    /// </summary>
    private ClickerConfig? m_Table;

    public IEnumerable<(string Source, BigInteger Cents)> Earned(PaceGame game) =>
        [("taps", game.Player.Get<ClickerController>().TotalProfit)];

    public void TakeFree(PaceGame game)
    {
        var clicker = game.Player.Get<ClickerController>();
        if (!game.CanTakeReward || !Pays(game, clicker.GetClickValue()))
            return;
        game.GoTo(MainTab.Earn);
        if (!clicker.IsActive && game.IsOffered("clicker_boost"))
            game.Reward("tap boost", () => game.Player.Press("clicker_boost"));
        var auto = game.Player.Get<AutoClickerController>();
        if (!auto.IsActive && game.IsOffered("auto_clicker_title"))
            game.Reward("auto-clicker", () => game.Player.Press("auto_clicker_title"));
    }

    /// <summary>
    /// An iterator, so HandsPerHour is refreshed only when the caller walks the offers.
    /// </summary>
    public IEnumerable<Purchase> Offers(PaceGame game)
    {
        var clicker = game.Player.Get<ClickerController>();
        ClickerConfig table = Table(game);
        game.HandsPerHour = Pays(game, clicker.GetClickValue()) ? clicker.GetClickValue() * TapsPerHour : 0;
        // At the last level there is no next row to compare with, so nothing is offered.
        if (
            clicker.Level >= table.Count
            || !Pays(game, clicker.GetClickValue())
            || table.GetInfo(clicker.Level).Object is not { } level
            || table.GetInfo(clicker.Level + 1).Object is not { } next
        )
            yield break;
        // Two more cents a tap make 28,800 cents for an hour of tapping, before the division by
        // HoursPerVisitHour.
        BigInteger gain = (next.ClickValue - level.ClickValue) * TapsPerHour / PaceRun.HoursPerVisitHour;
        yield return new Purchase(
            $"clicker level {clicker.Level + 1}",
            level.UpgradePrice,
            gain,
            _ =>
            {
                game.GoTo(MainTab.Earn);
                game.Player.Press(game.Player.Get<ClickerView>().UpgradeButton);
            }
        );
    }

    /// <summary>
    /// False means no tap was made; true is returned even if the visit ends before the seconds are
    /// used up.
    /// </summary>
    public bool Fill(PaceGame game, double seconds)
    {
        var clicker = game.Player.Get<ClickerController>();
        if (!Pays(game, clicker.GetClickValue()))
        {
            game.HandsPerHour = 0;
            return false;
        }
        game.GoTo(MainTab.Earn);
        Application app = game.Player.App;
        Vector2 coin = clicker.ClickArea.CanvasArea.Center;
        for (double second = 0; second < seconds && game.IsVisiting; second++)
        {
            if (game.WindowCount > 0)
                game.GoTo(MainTab.Earn);
            // Read again each second, so a click value that changes while tapping shows in the
            // income.
            game.HandsPerHour = clicker.GetClickValue() * TapsPerHour;
            for (int tap = 0; tap < TapsPerSecond; tap++)
            {
                app.Input.PointerDown(coin);
                app.Input.PointerUp(coin);
            }
            game.Player.Wait(1, frameSeconds: 1);
        }
        return true;
    }

    /// <summary>
    /// At 1 cent a tap an hour gives 14,400 cents, which pays up to a passive income of 288,000
    /// cents an hour.
    /// </summary>
    private static bool Pays(PaceGame game, BigInteger tapValue) =>
        (double)(tapValue * TapsPerHour) >= WorthwhileShare * (double)game.PassivePerHour;

    private ClickerConfig Table(PaceGame game) =>
        m_Table ??= JsonConvert.DeserializeObject<ClickerConfig>(
            game.Player.App.Assets.Load<TextAsset>("ClickerConfig")!.Text
        )!;
}
