/*
 * Checks slot reuse and the stability of a walk in the slot table.
 */
using Brightmill.Game.Framework.Utils;

namespace Brightmill.Tests.Framework;

public sealed class SlotTableTests
{
    [Fact]
    public void A_new_entry_takes_the_slot_freed_last_and_a_walk_keeps_the_table_as_it_began()
    {
        var table = new SlotTable<string, int>();
        table["a"] = 1;
        table["b"] = 2;
        table["c"] = 3;
        table.Remove("a");
        table.Remove("b");
        table["d"] = 4;
        IReadOnlyList<SlotEntry<string, int>> walk = table.Entries;

        // Takes the slot of "a", the one still free after "d" took that of "b". The walk obtained
        // earlier must not show it.
        table["e"] = 5;

        Assert.Equal([new("d", 4), new("c", 3)], walk);
        Assert.Equal(["e", "d", "c"], table.Keys);
        Assert.Equal((3, 5), (table.Count, table["e"]));
    }
}
