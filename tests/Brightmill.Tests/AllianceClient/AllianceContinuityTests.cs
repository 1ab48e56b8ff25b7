/*
 * Takes a founded alliance through a cloud restore, hours away and a progress reset, then checks
 * the stored alliance, the player's identity and the screen against each other. The players come
 * from AllianceFixture, apart from the one that restores the save, and WaitLoaded runs after each
 * new start, before the world is read or the alliance screen is opened. Only the restore test puts
 * m_Cloud into a game's settings.
 */
using Brightmill.Game.Alliances.Views;
using Brightmill.Game.AllianceWorld;
using Newtonsoft.Json;
using Player = Brightmill.Headless.Player;

namespace Brightmill.Tests.AllianceClient;

/// <summary>Membership and leadership across restarts, time away and another machine.</summary>
public sealed class AllianceContinuityTests : IDisposable
{
    private readonly string m_Cloud = Directory.CreateTempSubdirectory("brightmill-alliance-cloud-").FullName;

    public void Dispose() => Directory.Delete(m_Cloud, recursive: true);

    [Fact]
    public void ASaveRestoredOnAnotherDataFolderStillLeadsTheSameAlliance()
    {
        string settings = JsonConvert.SerializeObject(new { cloud = new { folder = m_Cloud } });
        string id;
        using (Player first = AllianceFixture.Unlocked(new() { Settings = settings }))
        {
            id = first.Found().AllianceId!;
            // The two players share nothing but the settings and the cloud folder, so whatever the
            // second one restores must be there once the first has quit.
            first.App.Quit();
        }

        using var second = new Player(new() { Settings = settings, Host = new(seed: 2) });
        second.Press("Synchronization/get_cloud");
        second.WaitForCore();
        AllianceFixture.WaitLoaded(second);

        Assert.Equal(id, second.Identity().AllianceId);
        Alliance mine = second.World().FindAlliance(id)!;
        Assert.Equal(second.Identity().PlayerId, mine.GetLeader()!.Player!.PlayerId);
        second.OpenAlliance();
        Assert.True(second.Find<MyAllianceView>().Info!.IsLeader);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(72)]
    [InlineData(24 * 365)]
    public void AfterHoursAwayTheAllianceIsStillThereWithoutAWait(int hours)
    {
        using Player game = AllianceFixture.Unlocked();
        Alliance mine = game.Found();

        game.Restart(TimeSpan.FromHours(hours));
        AllianceFixture.WaitLoaded(game);
        game.OpenAlliance();

        Alliance stored = game.World().FindAlliance(mine.AllianceId)!;
        Assert.Equal(game.Identity().PlayerId, stored.GetLeader()!.Player!.PlayerId);
        Assert.Equal(stored.Count, game.Find<MyAllianceView>().Rows.Count(row => row.ActiveSelf));
        // Three hours need not bring anybody in, but 72 hours and a year must have added at least
        // one member to the founder.
        if (hours >= 72)
            Assert.True(stored.Count > 1);
    }

    [Fact]
    public void AProgressResetBelowTheLevelLeavesTheAllianceAndLocksTheButton()
    {
        using Player game = AllianceFixture.Unlocked();
        Alliance mine = game.Found();
        game.Back();
        game.OpenSettings("settings_reset");
        game.Wait(4);
        game.Back();
        game.Tap("settings_reset");
        game.Wait(10.5);
        game.Press("progress_reset_confirm");
        game.WaitForCore();
        AllianceFixture.WaitLoaded(game);
        game.AwaitReplies();

        Assert.Equal("", game.Identity().AllianceId);
        // The identity's id is empty by now, so the lookup goes by the id that the founded
        // alliance object still carries.
        Assert.Null(game.World().FindAlliance(mine.AllianceId));
        Assert.True(game.Client().Button!.IsLocked);
        game.OpenAlliance();
        Assert.True(game.Sees<AllianceWelcomePopup>());
    }
}
