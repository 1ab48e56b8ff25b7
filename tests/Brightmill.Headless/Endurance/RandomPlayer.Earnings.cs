using Brightmill.Game.Businesses.Constructions;
using Brightmill.Game.Businesses.FootballClubs;
using Brightmill.Game.Businesses.ItCompanies;
using Brightmill.Game.Economy.Income;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Network.Clock;

namespace Brightmill.Headless.Endurance;

// Time in play is paid in play: whatever the device clock did before or does now, a business that earns earns
// about its rate for every second that the session runs.
public sealed partial class RandomPlayer
{
    // Long enough that the income's steps of 15 s cannot make half of it look missing.
    private const double LeastCheckedSeconds = 150;
    private const double MillisecondsPerHour = 3_600_000;

    private BusinessController? m_EarningController;
    private TimeSpan m_EarningNoted;
    private Dictionary<BaseBusiness, Earning> m_Earnings = new(ReferenceEqualityComparer.Instance);

    /// <summary>
    /// Credits each business with its rate for the play since the last note, and starts following the new ones. A
    /// scene built anew ends the session of the old one's businesses.
    /// </summary>
    private void NoteEarnings()
    {
        if (!m_Player.IsCoreLoaded)
        {
            EndEarnings();
            return;
        }
        var controller = m_Player.Get<BusinessController>();
        if (controller != m_EarningController)
        {
            EndEarnings();
            m_EarningController = controller;
        }
        var played = (long)(m_Player.Stepped - m_EarningNoted).TotalMilliseconds;
        m_EarningNoted = m_Player.Stepped;
        float multiplier = 1 + m_Player.Saved<BusinessesData>().BusinessIncomeMultipliers.Values.Sum();
        Dictionary<BaseBusiness, Earning> earnings = new(ReferenceEqualityComparer.Instance);
        foreach (BaseBusiness business in controller.CreatedBusinesses)
        {
            BigInteger rate = business.GetProfit(UnixTime.Now);
            if (multiplier > 1)
                rate = rate * (int)(multiplier * 100) / 100;
            if (m_Earnings.Remove(business, out Earning? earning))
                earning.Credit(rate, played);
            earnings[business] = earning ?? new Earning(business.TotalProfit, rate);
        }
        // Sold or merged: what it earned until then is checked.
        CheckEarnings(m_Earnings);
        m_Earnings = earnings;
    }

    /// <summary>Before the game is left: the offline payment that follows is not play.</summary>
    private void EndEarnings()
    {
        CheckEarnings(m_Earnings);
        m_Earnings = new(ReferenceEqualityComparer.Instance);
        m_EarningController = null;
    }

    private void CheckEarnings(Dictionary<BaseBusiness, Earning> earnings)
    {
        foreach ((BaseBusiness business, Earning earning) in earnings)
        {
            if (!earning.IsSteady || earning.Seconds < LeastCheckedSeconds)
                continue;
            BigInteger earned = business.TotalProfit - earning.StartTotal;
            var least = earning.Least / (BigInteger)MillisecondsPerHour;
            // A step paid on either side of the session.
            BigInteger most =
                earning.Most / (BigInteger)MillisecondsPerHour
                + earning.Highest * 2 * IncomeController.IncomeDelay / TimeSpan.SecondsPerHour;
            bool isTooLittle = earned * 2 < least;
            // A league's prize and a finished building's or project's price land at once, beside the rate.
            bool paysWhatItFinishes = business is FootballClub or Construction or ItBusiness;
            bool isTooMuch = !HasCheats && !paysWhatItFinishes && earned > most * 2;
            if (isTooLittle || isTooMuch)
                throw new PlayerException(
                    $"{business.DisplayName} ({business.GetType().Name}) earned {earned} cents in "
                        + $"{earning.Seconds:0} s of play, where {least} to {most} were due; the device clock "
                        + $"reads {m_Player.Host.UtcNow:u} now, the game clock {ServerTimeController.UtcNow:u} "
                        + $"and game time {UnixTime.ToUtc(UnixTime.Now):u}."
                );
        }
    }

    private sealed class Earning(BigInteger total, BigInteger rate)
    {
        public BigInteger StartTotal { get; } = total;

        /// <summary>Cents an hour times milliseconds: the lower and the higher rate of each stretch.</summary>
        public BigInteger Least { get; private set; }
        public BigInteger Most { get; private set; }
        public BigInteger Highest { get; private set; } = rate;

        /// <summary>The seconds played while it earned all along.</summary>
        public double Seconds { get; private set; }

        /// <summary>False once it has run at a loss, which takes from what it earned.</summary>
        public bool IsSteady { get; private set; } = rate >= 0;

        private BigInteger m_Rate = rate;

        public void Credit(BigInteger rate, long milliseconds)
        {
            IsSteady &= rate >= 0;
            BigInteger lower = BigInteger.Min(m_Rate, rate);
            Least += lower * milliseconds;
            Most += BigInteger.Max(m_Rate, rate) * milliseconds;
            Highest = BigInteger.Max(Highest, rate);
            // Only the time in which it surely earned: a long wait for its first car says nothing of the steps.
            if (lower > 0)
                Seconds += milliseconds / 1000.0;
            m_Rate = rate;
        }
    }
}
