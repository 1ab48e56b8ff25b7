/*
 * Plays 600 random actions for each of three seeds and demands five window openings, so a stuck
 * player cannot pass.
 */
using Brightmill.Headless.Endurance;

namespace Brightmill.Tests.Endurance;

public sealed class RandomPlayTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(6)]
    public void RandomPlayBreaksNothing(int seed)
    {
        var player = new RandomPlayer(seed);

        player.Play(actions: 600);

        Assert.True(player.WindowOpenings.Count >= 5, "The player got nowhere.");
    }
}
