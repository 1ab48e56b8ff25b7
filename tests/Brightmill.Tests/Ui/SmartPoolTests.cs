/*
 * Checks how the pool hands out, takes back and counts its items.
 */
using Brightmill.Game.Ui.Pools;
using Brightmill.Game.Ui.Sound;

namespace Brightmill.Tests.Ui;

public sealed class SmartPoolTests
{
    [Fact]
    public void TheEarliestFreeItemIsReusedAndAReturnCountsOnce()
    {
        using var sandbox = new Sandbox();
        Node home = sandbox.Scene.Add(new Node());
        var pool = new SmartPool<SoundNode>(new SoundNode(), home, startSize: 1);
        List<SoundNode> created = [];
        List<SoundNode> items = pool.Pop(3, created.Add);
        // One item is ready from the start, so the callback hears only of the two made on demand.
        Assert.Equal(items[1..], created);

        items[2].SetParent(sandbox.Scene);
        items[2].ReturnInPool!();
        pool.ReturnItemInPull(items[1]);
        pool.ReturnItemInPull(items[1]);
        pool.ReturnItemInPull(new SoundNode());

        Assert.Equal((2, 3), (pool.ActiveCount, pool.TotalCount));
        // Returning undoes the move to the scene.
        Assert.Equal((home, false), (items[2].Parent, items[2].ActiveSelf));
        Assert.False(pool.Pop(out SoundNode reused));
        // items[1] came back after items[2] yet goes out first: position decides, not time of
        // return.
        Assert.Same(items[1], reused);
        Assert.True(reused.ActiveInHierarchy);
    }
}
