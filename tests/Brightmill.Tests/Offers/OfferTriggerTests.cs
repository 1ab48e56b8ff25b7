/*
 * Tests trigger rules in two ways. Rule trees read from JSON go straight to TriggersChecker with a
 * fixed set of collected triggers, in a sandbox that captures the log. The last test plays the
 * clicker instead and follows the triggers it raises into the saved data and through restarts.
 */
using Brightmill.Game.Offers;

namespace Brightmill.Tests.Offers;

public sealed class OfferTriggerTests
{
    private static readonly HashSet<string> s_Collected = ["a", "b"];

    /// <summary>
    /// The nested case holds because a is collected and, in the or, c is not, which makes its not
    /// true. An and without operands counts as false, and xor is false when both sides are true.
    /// </summary>
    [Theory]
    [InlineData("""{ "key": "a" }""", true)]
    [InlineData("""{ "key": "c" }""", false)]
    [InlineData("""{ "key": "not", "operands": [ { "key": "a" } ] }""", false)]
    [InlineData("""{ "key": "and", "operands": [ { "key": "a" }, { "key": "c" } ] }""", false)]
    [InlineData("""{ "key": "or", "operands": [ { "key": "c" }, { "key": "b" } ] }""", true)]
    [InlineData("""{ "key": "xor", "operands": [ { "key": "a" }, { "key": "b" } ] }""", false)]
    [InlineData("""{ "key": "and" }""", false)]
    [InlineData(
        """{ "key": "and", "operands": [ { "key": "a" }, { "key": "or", "operands": [ { "key": "c" }, { "key": "not", "operands": [ { "key": "c" } ] } ] } ] }""",
        true
    )]
    public void A_rule_is_tested_against_the_collected_triggers(string rule, bool holds)
    {
        using var box = new Sandbox();
        Assert.Equal(holds, TriggersChecker.CheckOperands(Read(rule), s_Collected, 0));
    }

    [Fact]
    public void Every_operand_is_evaluated_and_a_tree_too_deep_counts_as_false_where_it_is_too_deep()
    {
        using var box = new Sandbox();
        // 101 levels: the collected leaf lies at depth 100.
        OperandDto deep = new() { Key = "a" };
        // A hundred wrappers of "and" pass their single operand's result up unchanged, so false at
        // the top means that the collected leaf was refused for its depth.
        for (int i = 0; i < 100; i++)
            deep = new OperandDto { Key = "and", Operands = [deep] };

        Assert.False(TriggersChecker.CheckOperands(deep, s_Collected, 0));
        Assert.Equal(1, box.ExpectError("Use simpler rules in json"));
        Assert.True(
            TriggersChecker.CheckOperands(
                Read("""{ "key": "or", "operands": [ { "key": "a" }, { "key": "c" } ] }"""),
                s_Collected,
                0
            )
        );
        // The a before it already decides the or, so this entry appears only if c was evaluated
        // all the same.
        Assert.Contains(box.Host.Logs, entry => entry.Message == "c False");
    }

    [Fact]
    public void Triggers_are_saved_once_each_in_order_and_the_clicker_raises_its_levels_again_at_every_start()
    {
        using var player = new Player();
        // Enough money for both upgrades, which take the clicker to levels 2 and 3.
        player.Dollars.AddLong(1_000_000);
        player.Press("clicker_upgrade");
        player.Press("clicker_upgrade");
        List<string> levels = ["clicker_upgrade_to_level_2", "clicker_upgrade_to_level_3"];
        Assert.Equal(levels, player.Saved<OffersData>().Triggers);

        player.Restart();
        // The clicker raises its levels again at the start, and the saved list must not gain
        // duplicates.
        Assert.Equal(levels, player.Saved<OffersData>().Triggers);
        // An emptied list shows that the clicker really raises its levels again: after the restart
        // nothing else could have put them back in order.
        player.Saved<OffersData>().Triggers.Clear();
        player.Saved<OffersData>().PriorityOffer = 0;
        player.Restart();

        Assert.Equal(levels, player.Saved<OffersData>().Triggers);
        // Read back as none, it is not kept: the rotation starts again from its lowest priority.
        Assert.NotEqual(0, player.Saved<OffersData>().PriorityOffer);
    }

    /// <summary>
    /// Uses the JSON library directly, so the rule's property names have to match those that
    /// OperandDto is mapped to.
    /// </summary>
    private static OperandDto Read(string json) =>
        Newtonsoft.Json.JsonConvert.DeserializeObject<OperandDto>(json)!;
}
