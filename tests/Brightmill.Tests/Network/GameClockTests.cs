using Brightmill.Game.Network.Clock;
using Brightmill.Game.Network.Clock.Views;

namespace Brightmill.Tests.Network;

public class GameClockTests
{
    [Fact]
    public void FollowsTheServerWhateverHappensToTheDeviceClock()
    {
        using var game = new OnlineGame();
        Player player = game.Start();
        DateTime start = ServerTimeController.UtcNow;
        Assert.InRange(start, OnlineGame.ServerTime, OnlineGame.ServerTime.AddSeconds(FrameClock.RealTime));

        player.Host.UtcNow += TimeSpan.FromDays(400);
        player.Minimise();
        player.Step(TimeSpan.FromHours(2));

        Assert.Equal(start.AddHours(2), ServerTimeController.UtcNow);
        Assert.Equal(start.AddHours(5), ServerTimeController.Now);
        Assert.Equal(ServerTimeController.UtcNow.ToUnixSeconds(), ServerTimeController.Now.ToUnixSeconds());
        Assert.Equal(1, game.Server.CountOf(OnlineGame.TimePath));
    }

    [Fact]
    public void TheWaitForTheReplyCountsAsElapsedTime()
    {
        using var game = new OnlineGame();
        Player player = game.Start(waitsForCore: false);
        player.WaitUntil(() => game.Server.CountOf(OnlineGame.TimePath) == 1);

        player.Step(TimeSpan.FromSeconds(3));

        Assert.Equal(OnlineGame.ServerTime.AddSeconds(3), ServerTimeController.UtcNow);
    }

    [Theory]
    [InlineData("null", "Error converting")]
    [InlineData("0", "holds no time")]
    [InlineData("-5", "holds no time")]
    [InlineData("999999999999999", "ArgumentOutOfRange")]
    public void AReplyWithoutAUsableTimeLeavesTheDeviceTime(string data, string error)
    {
        using var game = new OnlineGame();
        game.Answer(OnlineGame.TimePath, data);
        Player player = game.Start();

        Assert.Equal(1, player.ExpectError(error));
        Assert.Equal(player.Host.UtcNow, ServerTimeController.UtcNow, TimeSpan.FromSeconds(1));
    }

    [Fact]
    public void TheDeveloperSwitchGivesTheDeviceTimeAndIsRemembered()
    {
        using var game = new OnlineGame();
        Player player = game.Start();

        player.Press(player.Scene.Add(new ServerTimeCheatToggle()));
        Assert.Equal(DeviceClock.Now, ServerTimeController.Now);
        player.Restart();
        Assert.Equal(DeviceClock.Now, ServerTimeController.Now);

        player.Press(player.Scene.Add(new ServerTimeCheatToggle()));
        Assert.Equal(OnlineGame.ServerTime.Date, ServerTimeController.UtcNow.Date);
    }
}
