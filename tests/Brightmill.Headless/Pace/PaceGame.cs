using Brightmill.Game.Economy.Income;
using Brightmill.Game.Offers.BusinessIncrease.Views;
using Brightmill.Game.Offers.Themed.Views;
using Brightmill.Game.Platform.Ads.Views;
using Brightmill.Game.Ui.Main;
using Brightmill.Game.Ui.Windows;

namespace Brightmill.Headless.Pace;

/// <summary>The game as the strategies play it: the player, the visit's clock, and the patience left for ads.</summary>
public sealed class PaceGame(Player player, IReadOnlyList<IAreaStrategy> strategies)
{
    /// <summary>A person watches only so many ads in ten minutes.</summary>
    public const int AdsPerVisit = 6;

    // As long as the income's own step; the game then does all that it would in shorter frames.
    private const double IdleFrameSeconds = 15;

    public Player Player { get; } = player;

    public IReadOnlyList<IAreaStrategy> Strategies { get; } = strategies;

    public DateTime Now => Player.Host.UtcNow;

    /// <summary>When the current visit ends.</summary>
    public DateTime VisitEnd { get; internal set; }

    public bool IsVisiting => Now < VisitEnd;

    /// <summary>Tells what the player took for free.</summary>
    public event Action<string>? Noted;

    public int AdsLeft { get; internal set; }

    /// <summary>Whether a ticket or the patience for an ad is left.</summary>
    public bool CanTakeReward => AdsLeft > 0 || Player.Tickets.Count > 0;

    public BigInteger Balance => Player.Dollars.Value;

    /// <summary>What the player's own hands earn an hour while visiting, such as by tapping; set by who earns it.</summary>
    public BigInteger HandsPerHour { get; set; }

    /// <summary>What every passive source pays an hour, as the game sums it for its half-hour reward.</summary>
    public BigInteger PassivePerHour =>
        Player.Get<InstantIncomeController>().GetTotalProfit()
        * TimeSpan.MinutesPerHour
        / InstantIncomeController.TimePeriodInMinutes;

    /// <summary>Earnings that the game no longer counts, such as a sold business's, by source.</summary>
    public Dictionary<string, BigInteger> Retired { get; } = [];

    public void Retire(string source, BigInteger cents) =>
        Retired[source] = Retired.GetValueOrDefault(source) + cents;

    public int WindowCount => Player.Get<IWindowsManager>().WindowsInStackCount;

    /// <summary>Closes every window the way a player would, and opens that tab.</summary>
    public void GoTo(MainTab tab)
    {
        CloseWindows();
        TabButton button = Player.Get<MainScreen>()[tab];
        if (!button.IsOn)
            Player.Press(button);
        // An offer may open as the page comes into sight.
        CloseWindows();
    }

    public void CloseWindows()
    {
        for (int tries = 0; WindowCount > 0; tries++)
        {
            if (tries > 10)
                throw new PlayerException(
                    $"A window does not close: {string.Join(" | ", Player.Texts.Take(20))}"
                );
            if (Player.Get<IWindowsManager>().IsInStack(BusinessOfferView.Key))
            {
                // Room for more businesses costs nothing.
                Note("room for ten more businesses");
                Player.Press("expand_buy");
            }
            else if (Player.InSight<ThemedOfferPopup>() is [var bundle, ..])
            {
                // So does a themed bundle: its items, card and tickets.
                Note("the bundle " + bundle.Title);
                Player.Press(bundle.BuyButton);
            }
            else if (Player.Sees("skipit/prize_take"))
            {
                // The gift takes no tap in its first second, which is meant for the coin beneath.
                Player.Wait(1);
                Player.Press("skipit/prize_take");
            }
            else
                Player.Back();
        }
    }

    /// <summary>
    /// Presses something that costs a ticket or else an ad, and sees it through. False, pressing nothing, when there is
    /// no ticket and no patience for another ad.
    /// </summary>
    public bool Reward(string what, Action press)
    {
        if (!CanTakeReward)
            return false;
        bool isAd = Player.Tickets.Count <= 0;
        Noted?.Invoke($"{what} for {(isAd ? "an ad" : "a ticket")}");
        press();
        if (Player.Sees("skipit/confirm_yes"))
            Player.Press("skipit/confirm_yes");
        else if (isAd)
        {
            AdsLeft--;
            SitOutAd();
        }
        return true;
    }

    /// <summary>Waits out an ad break, such as one that a reward or a purchase brings.</summary>
    public void SitOutAd()
    {
        // Nothing moves during the break but its own countdown, so frames of a tenth of it will do.
        Player.WaitOutAd(frameSeconds: 0.5);
        Player.Settle();
        if (Player.Sees<AdBreakView>())
            Player.Back();
    }

    /// <summary>Tells something that the player did, for the verbose report.</summary>
    public void Note(string what) => Noted?.Invoke(what);

    /// <summary>Whether a control with that caption is shown and can be pressed.</summary>
    public bool IsOffered(string caption)
    {
        try
        {
            Element control = Player.Control(caption);
            return control.ActiveInHierarchy
                && Sight.IsInSight(control)
                && control is not Pressable { Interactable: false };
        }
        catch (PlayerException)
        {
            return false;
        }
    }

    /// <summary>Lets the time pass with the game open, in long frames, but never past the visit.</summary>
    public void Idle(double seconds)
    {
        double left = (VisitEnd - Now).TotalSeconds;
        Player.Wait(Math.Min(seconds, left), frameSeconds: IdleFrameSeconds);
    }
}
