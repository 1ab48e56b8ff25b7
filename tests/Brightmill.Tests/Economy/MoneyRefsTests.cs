/*
 * Checks the texts looked up by id, which come from a table in the game and from a list sent by
 * the server. Within a scene the first text of an id stands and only new ids are added; the next
 * scene takes the server's list in place of the table.
 */
using Brightmill.Game.Economy.MoneyRefs;
using Brightmill.Game.Network;
using Brightmill.Game.Network.LiveOps.Presenter;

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

        // Id 1 is known and keeps "a"; id 3 is new and is added.
        refs.Update(new() { MoneyRefs = [new() { Id = 1, En = "d" }, new() { Id = 3, En = "e" }] });

        Assert.Equal(
            ["a", "b", "e", null],
            Enumerable.Range(1, 4).Select(id => refs.GetOfferRefDto(id).Object?.En)
        );
    }

    /// <summary>
    /// An answer without a list, or one that is not an object, leaves the game's own table in use
    /// in the later scene too.
    /// </summary>
    [Theory]
    [InlineData("{ refs: [{ id: 1, en: 'new' }, { id: 3, en: 'c' }] }", "c", "new")]
    [InlineData("{}", null, "a")]
    [InlineData("7", null, "a")]
    public void A_remote_list_adds_ids_at_once_and_replaces_the_table_in_the_next_scene(
        string remote,
        string? third,
        string firstLater
    )
    {
        using Player player = Start("""{ "refs": [{ "id": 1, "en": "a" }] }""");
        player.App.Http.Serve(
            LocalServer.Address,
            _ => HttpResponse.Answer(200, $"{{ status: 200, data: {{ moneyrefs: {remote} }} }}")
        );
        // Asks the player for the controller on each call, because the scene changes between the
        // two checks.
        string? Text(int id) => player.Get<MoneyRefsController>().GetOfferRefDto(id).Object?.En;

        player.Get<ILiveOpsPresenter>().UpdateRemoteInfo();
        player.Frames(3);
        Assert.Equal(("a", third), (Text(1), Text(3)));

        Scene before = player.Scene;
        player.Get<SceneController>().LoadScene(SceneController.CoreSceneName);
        // Loading takes some frames, so the test waits for another Scene object before it waits
        // for the core; otherwise the old scene could be the one checked.
        player.WaitUntil(() => player.Scene != before);
        player.WaitForCore();
        Assert.Equal((firstLater, third), (Text(1), Text(3)));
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
