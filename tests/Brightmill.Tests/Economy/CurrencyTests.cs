/*
 * Checks the balances of dollars, gold and diamonds in a running game: spending, announcements,
 * bounds and the stored form. Dollars are BigInteger cents with a second figure, the highest
 * balance reached, while gold and diamonds are plain long counts. Most tests build a Player and
 * change a balance through its controller. Those about saving then call Restart or take the save
 * data, so that they judge what was stored and not what is still in memory.
 */
using Brightmill.Game.Economy.Currency;
using Newtonsoft.Json.Linq;

namespace Brightmill.Tests.Economy;

public sealed class CurrencyTests
{
    [Fact]
    public void Dollars_are_spent_only_when_covered_and_every_change_is_announced()
    {
        using var player = new Player();
        var dollars = player.Dollars;
        List<string> heard = [];
        dollars.OnChange += balance => heard.Add($"change {balance}");
        dollars.OnSpend += balance => heard.Add($"spend {balance}");
        EventManager.Listen<ChangeDollarCurrencySignal, BigInteger>(
            this,
            cents => heard.Add($"signal {cents}")
        );
        EventManager.Listen<SpendDollarCurrencySignal>(this, () => heard.Add("spent"));
        // Add with a long takes whole dollars but AddLong takes cents, so the balance is 5 * 100 +
        // 300 = 800.
        dollars.Add(5L);
        dollars.AddLong(300);
        // Drops what the two additions announced, so that the list below holds the spending alone.
        heard.Clear();

        // Neither refusal may announce anything: the list compared below has room only for the
        // spend that succeeds.
        Assert.False(dollars.Spend(801L));
        Assert.False(dollars.Spend(-1L));
        Assert.True(dollars.Spend(800L));
        Assert.Equal(["change 0", "signal 0", "spend 0", "spent"], heard);

        // AddLong may take the balance below zero, and the highest balance stays at 800.
        dollars.AddLong(-7);
        // In debt even a price of zero is not covered, as -7 is less than 0. The "or" makes both
        // calls prove it.
        Assert.False(dollars.Spend(0L) || dollars.IsEnoughGold(0));
        Assert.Equal((-7, 800), ((int)dollars.Value, (int)dollars.MaxAvailableCurrency));
        Assert.True(player.Sees("$ -0,07"));
    }

    [Fact]
    public void Every_currency_survives_a_restart_and_a_reset_takes_only_the_dollars()
    {
        using var player = new Player();
        var fortune = BigInteger.Pow(10, 30);
        // The BigInteger overload takes cents, unlike the one for long: the balance comes back as
        // 10^30 and not 100 times that.
        player.Dollars.Add(fortune);
        // Spending one cent sets the balance apart from the highest balance, so a save that mixed
        // them up would show.
        player.Dollars.Spend(1L);
        player.Get<GoldCurrencyController>().Add(3);
        player.Get<DiamondCurrencyController>().Add(4);

        player.Restart();
        Assert.Equal((fortune - 1, fortune, 3, 4), Holdings());

        // The second restart shows that the reset reached the save too, and that gold and diamonds
        // are not part of it.
        player.Get<IDataResetter>().ResetAllData();
        player.Restart();
        Assert.Equal((0, 0, 3, 4), Holdings());

        (BigInteger, BigInteger, long, long) Holdings() =>
            (
                player.Dollars.Value,
                player.Dollars.MaxAvailableCurrency,
                player.Get<GoldCurrencyController>().GetValue(),
                player.Get<DiamondCurrencyController>().GetValue()
            );
    }

    [Fact]
    public void The_balance_stays_within_what_a_start_keeps_whatever_is_added()
    {
        // The developer's panel takes any number typed: sixty nines of dollars.
        using var player = new Player();
        BigInteger typed = BigInteger.Parse(new string('9', 60)) * DollarCurrencyController.CentsPerDollar;
        player.Dollars.Add(typed);
        Assert.Equal((Mending.MostAmount, Mending.MostAmount), Balance());
        // Starting from the upper limit, a step down must exceed twice that limit to reach the
        // lower one; three times the typed sum does.
        player.Dollars.Add(-3 * typed);
        Assert.Equal((-Mending.MostAmount, Mending.MostAmount), Balance());
        // Loading must accept both limits unchanged, or a restart would alter the player's
        // balance.
        player.Restart();
        Assert.Equal((-Mending.MostAmount, Mending.MostAmount), Balance());

        (BigInteger, BigInteger) Balance() => (player.Dollars.Value, player.Dollars.MaxAvailableCurrency);
    }

    [Theory]
    [InlineData(
        "DollarCurrencyData",
        """{"m_Value":"gAA=","MaxAvailableCurrency":"gAA=","m_WasCreatedJustNow":false}"""
    )]
    [InlineData("GoldCurrencyData", """{"m_Value":0,"m_WasCreatedJustNow":false}""")]
    [InlineData("ClickerData", """{"m_Level":1,"m_TotalProfit":"AA=="}""")]
    [InlineData("AutoClickerData", """{"m_EndDate":0,"m_RemainingTime":0.0,"m_LastClickDate":0}""")]
    [InlineData("IncomeData", """{"m_LastGetIncome":1799053200}""")]
    public void The_stored_form_does_not_drift(string node, string expected)
    {
        using var player = new Player();
        // Only the dollar row depends on this sum; the other rows show the records of a new
        // player.
        player.Dollars.AddLong(128);
        JToken record = JObject.FromObject(player.Get<MainDataManager>().CreateSaveData())[
            "ObjectRepositories"
        ]!.Single(entry => (string?)entry["m_ObjectType"] == node);

        // The record's object is JSON text inside the JSON, so it has to be parsed a second time.
        var stored = JObject.Parse((string)record["m_Object"]!);
        // The order of fields does not matter, but an added, missing or renamed field fails, and
        // so does 0 in place of 0.0.
        Assert.True(JToken.DeepEquals(JObject.Parse(expected), stored), stored.ToString());
    }

    [Theory]
    [InlineData("""{"m_Value":"/w=="}""", -1)]
    [InlineData("{}", 0)]
    public void A_record_without_a_highest_balance_takes_the_balance(string json, int cents)
    {
        using var sandbox = new Sandbox();
        // The reader is called directly, so the filling in of the highest balance belongs to
        // reading the record and needs no running game.
        DollarCurrencyData data = new BalanceJsonReader().Deserialize<DollarCurrencyData>(json).Object;
        Assert.Equal((cents, cents), ((int)data.Value, (int)data.MaxAvailableCurrency));
    }

    [Fact]
    public void Counted_currencies_stay_between_zero_and_the_largest_number()
    {
        using var player = new Player();
        var gold = player.Get<GoldCurrencyController>();
        var diamonds = player.Get<DiamondCurrencyController>();
        int refusals = 0;
        EventManager.Listen<NotEnoughOpenSignal>(this, () => refusals++);

        // The second sum would pass the largest long by 3. Add still returns true, holds the value
        // at the maximum and logs the error expected below.
        Assert.True(gold.Add(long.MaxValue - 2) && gold.Add(5));
        player.ExpectError("Overflow with add operation");
        // Negative amounts are refused without the signal for too little money, hence the count of
        // 0.
        Assert.False(gold.Add(-1) || gold.Spend(-1));
        Assert.Equal((long.MaxValue, 0), (gold.GetValue(), refusals));

        diamonds.Add(2);
        // All three calls fail with 2 diamonds held, yet the signal is raised only twice by the
        // end of the test.
        Assert.False(diamonds.IsEnoughDiamonds(3) || diamonds.Spend(3) || diamonds.Spend(-1));
        Assert.True(diamonds.Spend(2));
        Assert.Equal((0, 2), (diamonds.GetValue(), refusals));
    }
}
