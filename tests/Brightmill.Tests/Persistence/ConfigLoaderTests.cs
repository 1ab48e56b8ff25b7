using Brightmill.Game.Network.LiveOps;
using Brightmill.Game.Network.LiveOps.Requests;
using Newtonsoft.Json;

namespace Brightmill.Tests.Persistence;

public sealed class ConfigLoaderTests
{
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

    private sealed record Table([property: JsonProperty("price")] int Price) : ICheckedConfig
    {
        public void Describe(ConfigCheck check) => check.Positive("price", Price);
    }
}
