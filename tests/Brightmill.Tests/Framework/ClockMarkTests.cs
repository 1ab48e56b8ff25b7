using Brightmill.Game.Network.Clock;
using Brightmill.Tests.Network;
using Brightmill.Tests.Persistence;
using Newtonsoft.Json.Linq;

namespace Brightmill.Tests.Framework;

public sealed class ClockMarkTests
{
    [Fact]
    public void The_mark_follows_the_clock_up_holds_when_it_is_set_back_and_is_told_once()
    {
        using var player = new Player();
        player.Play(TimeSpan.FromSeconds(12));
        long seen = UnixTime.Now;
        Assert.InRange(ClockMark.Now, seen - 1, seen);
        player.Restart();
        Assert.InRange(ClockMark.Saved, seen - 1, seen + 1);

        // In a run only the developer's offset moves game time back; the device clock moves it at a start.
        int told = 0;
        EventManager.Listen<ClockMovedBackSignal, long>(this, _ => told++);
        TimeMaster.SubstractOffset(TimeSpan.FromDays(1));
        player.Play(TimeSpan.FromSeconds(3));
        Assert.True(ClockMark.IsBehind);
        Assert.Equal(1, told);
        Assert.InRange(ClockMark.Now, seen, seen + 4);
        TimeMaster.ClearOffset();

        player.Host.UtcNow -= TimeSpan.FromDays(1);
        player.Restart();
        Assert.True(ClockMark.IsBehind);
        Assert.InRange(player.Saved<ClockMarkData>().LatestSeen, seen, seen + 6);
        player.Restart(TimeSpan.FromDays(1));
        Assert.False(ClockMark.IsBehind);
        Assert.InRange(ClockMark.Now, seen + 3, seen + 12);
    }

    [Fact]
    public void A_mark_beyond_a_believable_clock_is_brought_to_a_year_ahead_of_the_device()
    {
        using var player = new Player();
        player.Minimise();
        string path = player.SavePath(SaveFolder.FileQuit);
        SaveProbe.SetRecord(
            path,
            nameof(ClockMarkData),
            new JObject { ["m_LatestSeen"] = 253402300000 }.ToString()
        );
        player.Crash();

        // The time server, as honest as the device, is now more than an hour behind what the save claims to have seen.
        Assert.Single(player.Host.Logs, entry => entry.Message.Contains("out of bounds"));
        long limit = player.Host.UtcNow.AddYears(1).ToUnixSeconds();
        Assert.InRange(ClockMark.Latest, limit - 10, limit);
        Assert.True(ClockMark.IsBehind);
    }

    // Two years before the server's own time and an hour and a half before the save's latest: neither is believed.
    [Theory]
    [InlineData(-730 * 86400, false)]
    [InlineData(-5400, false)]
    [InlineData(-1800, true)]
    public void A_server_time_is_believed_only_near_what_the_save_has_seen(long shift, bool isBelieved)
    {
        using var game = new OnlineGame();
        Player player = game.Start();
        player.Restart();
        long seen = ClockMark.Saved;
        game.Answer(OnlineGame.TimePath, $"{seen + shift}");
        player.Restart();

        Assert.Equal(
            isBelieved ? 0 : 1,
            player.Host.Logs.Count(entry => entry.Message.Contains("out of bounds"))
        );
        long expected = isBelieved ? seen + shift : player.Host.UtcNow.ToUnixSeconds();
        Assert.InRange(ServerTimeController.UtcNow.ToUnixSeconds(), expected - 2, expected + 2);
    }
}
