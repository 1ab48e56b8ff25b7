using Brightmill.Game.Economy.MoneyRefs;

namespace Brightmill.Tests.Economy;

public sealed class MoneyRefsTests
{
    [Fact]
    public void The_first_text_of_an_id_stands_against_duplicates_and_updates()
    {
        using Player player = Start(
            """{ "refs": [{ "id": 1, "en": "a" }, null, { "id": 2, "en": "b" }, { "id": 1, "en": "c" }] }"""
        );
        var refs = player.Get<MoneyRefsController>();
        Assert.Equal(1, player.ExpectError("key 1 already added in offerRefs"));

        refs.Update(new() { MoneyRefs = [new() { Id = 1, En = "d" }, new() { Id = 3, En = "e" }] });

        Assert.Equal(
            ["a", "b", "e", null],
            Enumerable.Range(1, 4).Select(id => refs.GetOfferRefDto(id).Object?.En)
        );
    }

    [Fact]
    public void A_table_without_its_list_is_reported_and_finds_nothing()
    {
        using Player player = Start("{}");
        player.ExpectError("offer_refs balance not read");
        Assert.False(player.Get<MoneyRefsController>().GetOfferRefDto(1).IsExist);
    }

    private static Player Start(string table) =>
        new(new PlayerOptions { Tables = { ["MoneyRefs"] = table } });
}
