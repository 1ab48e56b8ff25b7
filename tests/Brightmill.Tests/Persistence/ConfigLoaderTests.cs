/*
 * Checks that a config comes from the served live values when they are usable and from the
 * packaged table otherwise. Each test puts a packaged table into a player, sets the served data on
 * the container and loads through IConfigLoader. The private records describe their own limits,
 * which the loader applies before it accepts a value.
 */
using Brightmill.Game.Network.LiveOps;
using Brightmill.Game.Network.LiveOps.Requests;
using Newtonsoft.Json;

namespace Brightmill.Tests.Persistence;

public sealed class ConfigLoaderTests
{
    /// <summary>
    /// In order: a good served value wins, a served value of the wrong type gives way to the
    /// package, nothing served leaves the package, and a broken package with nothing served gives
    /// null.
    /// </summary>
    [Theory]
    [InlineData("""{"Table":{"price":2}}""", """{"price":1}""", 2)]
    [InlineData("""{"Table":{"price":"dear"}}""", """{"price":1}""", 1)]
    [InlineData("{}", """{"price":1}""", 1)]
    [InlineData("{}", """{"price":""", null)]
    public void TheLiveOpsValueComesBeforeThePackagedTable(string served, string packaged, int? expected)
    {
        using var player = new Player(new() { Tables = { ["Table"] = packaged } });
        player
            .Get<HalvorLiveOpsContainer>()
            .SetDto(JsonConvert.DeserializeObject<HalvorLiveOpsResponseDto>($$"""{"data":{{served}}}""")!);

        Assert.Equal(expected, player.Get<IConfigLoader>().LoadConfig<Table>("Table")?.Price);
        if (expected is null)
            player.ExpectError("error parsing config Table");
        if (player.UnexpectedErrors.Any())
            player.ExpectError("");
    }

    [Fact]
    public void Each_served_table_is_held_to_the_packaged_one_however_many_were_checked_before()
    {
        using var player = new Player(new() { Tables = { ["Grant"] = """{"amount":10}""" } });
        var values = player.Get<HalvorLiveOpsContainer>();
        var loader = player.Get<IConfigLoader>();
        // Replaces the served data and loads again through the same loader, so checks made for
        // earlier values could affect later ones.
        int? Served(string amount)
        {
            values.SetDto(
                JsonConvert.DeserializeObject<HalvorLiveOpsResponseDto>(
                    """{"data":{"Grant":{"amount":""" + amount + "}}}"
                )!
            );
            return loader.LoadConfig<Grant>("Grant")?.Amount;
        }

        // The 11 exceeds the packaged 10 and is replaced by it, while 4 and 0 are accepted. The
        // final 0 shows that the rejection does not stick.
        Assert.Equal([10, 4, 10, 10, 0], new[] { "10", "4", "11", "10", "0" }.Select(Served));
        Assert.Equal(1, player.ExpectError("amount is 11, above the packaged table's largest, 10"));
        // The last served amount was 0, so accepting 7 and refusing 12 shows that the limit is
        // still the packaged 10.
        Assert.True(loader.IsSound(new Grant(7), "Grant"));
        Assert.False(loader.IsSound(new Grant(12), "Grant"));
        player.ExpectError("The kept copy of the served Grant fails the checks");
    }

    private sealed record Table([property: JsonProperty("price")] int Price) : ICheckedConfig
    {
        public void Describe(ConfigCheck check) => check.Positive("price", Price);
    }

    private sealed record Grant([property: JsonProperty("amount")] int Amount) : ICheckedConfig
    {
        public void Describe(ConfigCheck check) => check.Amount("amount", Amount);
    }
}
