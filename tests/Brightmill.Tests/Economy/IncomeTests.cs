/*
 * Checks the regular income of a list of sources and the instant income bought with an ad or a
 * ticket. Both tests put hand-made sources into the controller's private list by reflection; the
 * first compares the calls a source noted with their times, the second the dollars paid.
 */
using System.Reflection;
using Brightmill.Game.Economy.Income;

namespace Brightmill.Tests.Economy;

public sealed class IncomeTests
{
    /// <summary>
    /// The test framework makes a new instance for each test, so the notes start empty. The odd
    /// cent makes the half hour uneven.
    /// </summary>
    private readonly Source m_Source = new(1_001);

    [Fact]
    public void Sources_are_paid_on_return_and_then_every_fifteen_seconds_even_if_one_of_them_fails()
    {
        using var sandbox = new Sandbox();
        IncomeController income = sandbox.Scene.Add(new IncomeController());
        // The failing source stands first, so its exception would keep the second from being paid
        // if it stopped the loop.
        Field<List<IIncome>>(income).AddRange([new Source(0) { Fails = true }, m_Source]);
        // Focus changes before Initing must not reach the sources: the expected list starts with
        // "offline 0".
        sandbox.App.SetFocus(false);
        sandbox.App.SetFocus(true);

        income.Initing();
        sandbox.Wait(35, frameSeconds: 1);
        sandbox.App.SetFocus(false);
        // Nothing is paid while the focus is lost. The return at 35 + 65 = 100 pays offline income
        // first and restarts the count, so the next income falls at 115 and the one at 130 lies
        // just past the end.
        sandbox.Wait(65, frameSeconds: 1);
        sandbox.App.SetFocus(true);
        sandbox.Wait(29, frameSeconds: 1);

        Assert.Equal(
            ["offline 0", "income 15", "income 30", "lost 35", "offline 100", "gained 100", "income 115"],
            m_Source.Calls
        );
        sandbox.ExpectError("broken source");
    }

    [Fact]
    public void Instant_income_pays_half_an_hour_of_all_sources_for_a_ticket_but_not_for_a_skipped_ad()
    {
        using var player = new Player();
        var instant = player.Get<InstantIncomeController>();
        var dollars = player.Dollars;
        Field<List<IInstantIncome>>(instant).AddRange([m_Source, new Source(2_000)]);
        int payments = 0;
        instant.CompleteEvent += () => payments++;

        instant.Activate();
        player.Settle();
        player.Back();
        player.WaitOutAd();
        Assert.Equal((0, 0), ((int)dollars.Value, payments));

        player.Tickets.BuySkipIt(1);
        instant.Activate();
        player.Settle();
        player.Press("skipit/confirm_yes");
        // An hour brings 1001 + 2000 = 3001 cents, so half of it is 1500.5, paid as 1500.
        Assert.Equal((1_500, 1), ((int)dollars.Value, payments));
    }

    /// <summary>The list that the container would fill.</summary>
    private static T Field<T>(object owner) =>
        owner
            .GetType()
            .GetFields(BindingFlags.Instance | BindingFlags.NonPublic)
            .Select(f => f.GetValue(owner))
            .OfType<T>()
            .Single();

    private sealed class Source(int centsPerHour) : IIncome, IInstantIncome
    {
        public List<string> Calls { get; } = [];
        public bool Fails { get; init; }

        public void OfflineIncome() => Note("offline");

        public void Income() => Note("income");

        public void CheckApplicationFocus(bool hasFocus) => Note(hasFocus ? "gained" : "lost");

        public BigInteger GetProfitPerHour() => centsPerHour;

        /// <summary>
        /// The throw comes before Add, so a failing source notes nothing.
        /// </summary>
        private void Note(string call) =>
            Calls.Add(
                Fails
                    ? throw new InvalidOperationException("broken source")
                    : $"{call} {FrameClock.RealTime:0}"
            );
    }
}
