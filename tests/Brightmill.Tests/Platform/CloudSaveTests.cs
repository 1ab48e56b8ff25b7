/*
 * Exercises the cloud save against a real temporary folder. The constructor lets one player save
 * there and quit, so a player started afterwards on the same folder meets a copy it did not write
 * and is asked to choose between it and the local save. Tests answer by pressing GetLocal or
 * GetCloud, then compare the player's cents with those in the file on disk. Others damage, move,
 * duplicate or stall the folder to check that the copy is neither lost nor overwritten without a
 * choice.
 */
using Brightmill.Game.AllianceWorld.Server;
using Brightmill.Game.AllianceWorld.Transport;
using Brightmill.Game.Network.Queue;
using Brightmill.Game.Platform.CloudSave;
using Brightmill.Game.Platform.CloudSave.Views;
using Brightmill.Game.Platform.ProgressReset.Views;
using Brightmill.Tests.Persistence;
using Newtonsoft.Json;

namespace Brightmill.Tests.Platform;

/// <summary>Each test starts with another machine's 500 in the cloud.</summary>
public sealed class CloudSaveTests : IDisposable
{
    private const string GetLocal = "Synchronization/get_local";
    private const string GetCloud = "Synchronization/get_cloud";

    /// <summary>
    /// xUnit creates a new instance for each test case, so the constructor, this folder and Dispose
    /// surround one case and no files carry over.
    /// </summary>
    private readonly string m_Root = Directory.CreateTempSubdirectory("brightmill-cloud-").FullName;

    public CloudSaveTests()
    {
        // The folder has to exist before the game starts: the game reports a missing one as a
        // problem and does not create it.
        Directory.CreateDirectory(Folder);
        using Player first = Start();
        first.SetCents(500);
        first.App.Quit();
    }

    private string Folder => Path.Combine(m_Root, "cloud");
    private string Copy => Path.Combine(Folder, AuthenticationSystemController.SaveName + ".json");

    public void Dispose() => Directory.Delete(m_Root, recursive: true);

    [Theory]
    [InlineData(GetCloud, 500)]
    [InlineData(GetLocal, 70)]
    public void TheCopyIsUntouchedUntilThePlayerChoosesAndTheChoiceSticks(string choice, int expected)
    {
        using Player player = Start();
        player.SetCents(70);
        // None of these steps may answer the question: after a minute of play, a restart, the back
        // button and a tap near the corner, the copy still holds 500 and both amounts are on
        // screen, 500 cents as $ 5 and 70 as $ 0,7.
        player.Play(TimeSpan.FromMinutes(1));
        player.Restart();
        player.Back();
        player.TapAt(new Vector2(5, 5));
        player.Settle();
        Assert.Equal(500, SaveProbe.CentsIn(Copy));
        Assert.True(player.Sees("$ 5") && player.Sees("$ 0,7"));
        Assert.False(player.Get<AuthenticationSystemController>().SaveSynchronizationComplete);

        player.Press(choice);
        player.WaitForCore();
        Assert.True(player.Get<AuthenticationSystemController>().SaveSynchronizationComplete);
        // A crash gives no chance of an orderly save on quitting, so the choice must already be
        // stored. A minute later the local save and the copy both hold the chosen amount.
        player.Crash();
        player.Play(TimeSpan.FromMinutes(1));

        Assert.False(player.Sees<SaveConflictResolverView>());
        Assert.Equal((expected, expected), (player.Cents(), SaveProbe.CentsIn(Copy)));
    }

    [Theory]
    [InlineData("{\"ObjectRepos")]
    [InlineData("{}")]
    [InlineData("""{"$type":"System.IO.FileInfo, System.Private.CoreLib"}""")]
    public void ADamagedCopyIsNeitherOfferedNorOverwritten(string damaged)
    {
        // Three kinds of damage replace the good copy: JSON that breaks off, valid JSON with
        // nothing in it, and a type name that is no save. The player keeps the local 70, and the
        // file keeps its exact text.
        File.WriteAllText(Copy, damaged);
        using Player player = Start();
        player.SetCents(70);
        player.Restart();

        Assert.Equal((70, damaged), (player.Cents(), File.ReadAllText(Copy)));
        player.OpenSettings();
        Assert.True(player.Sees("Synchronization/problem"));
        player.ExpectError("Error parsing data");
    }

    [Fact]
    public void AFolderThatComesBackIsOfferedOnSigningIn()
    {
        // Moved rather than deleted, so that the same copy of 500 can come back later.
        Directory.Move(Folder, Folder + "-away");
        using Player player = Start();
        player.OpenSettings();
        player.Press(GooglePlayAuthenticationButton.ConnectKey);
        player.Play(TimeSpan.FromMinutes(1));
        Assert.True(player.Sees("Synchronization/problem"));

        // Directory.Move throws if the target exists, so this also proves that the game did not
        // create the folder while it was away. Pressing connect again is what finds the copy.
        Directory.Move(Folder + "-away", Folder);
        player.Press(GooglePlayAuthenticationButton.ConnectKey);
        player.Press(GetCloud);
        player.WaitForCore();
        Assert.Equal(500, player.Cents());
    }

    [Fact]
    public void AMachineThatLostItsSaveIsOfferedTheCopyAgain()
    {
        using Player player = Start();
        player.Press(GetCloud);
        player.WaitForCore();
        // The crash comes straight after the deletion because quitting would write a save again.
        // With the save gone, the earlier choice no longer counts, and the fresh save must not be
        // uploaded over the 500.
        Directory.Delete(player.SavePath(""), recursive: true);
        player.Crash();
        player.Restart();

        Assert.Equal(500, SaveProbe.CentsIn(Copy));
        player.Press(GetCloud);
        Assert.Equal(500, player.Cents());
    }

    [Fact]
    public void TheAllianceServerAnswersFromTheWorldThatTheCopyBrought()
    {
        using Player player = Start();
        // Both machines drew the same world; this one loses an alliance and founds its own before the choice.
        FakeAllianceServerData local = player.Saved<FakeAllianceServerData>();
        // The lost alliance now exists only in the world of the copy and the founded one only in
        // the local world, so the two answers at the end tell which world the server reads.
        Game.AllianceWorld.Alliance lost = local.Alliances[0];
        local.Alliances.Remove(lost);
        var founded = new Game.AllianceWorld.Alliance(
            "Local",
            1,
            "alliance/icons/icon_2",
            Game.AllianceWorld.AllianceType.Open,
            local.Players[0],
            null,
            30,
            20
        );
        local.Alliances.Add(founded);

        player.Press(GetCloud);
        player.WaitForCore();

        // The server outlives the scene, so it must not answer from the world that the copy replaced.
        Assert.NotNull(AskServerFor(player, lost.AllianceId!));
        Assert.Null(AskServerFor(player, founded.AllianceId!));
    }

    /// <summary>
    /// Asks the server for one alliance and lets two frames pass for the callback. IsType fails if
    /// no reply arrived, so a null result means that the server answered without finding the
    /// alliance.
    /// </summary>
    private static object? AskServerFor(Player player, string allianceId)
    {
        RozedResponse<object>? reply = null;
        player
            .Get<FakeAllianceServer>()
            .Get(
                FakeWebRequestController.BaseUrl + AllianceRoutes.Alliance + "/" + allianceId,
                answer => reply = answer
            );
        player.Frames(2);
        return Assert.IsType<RozedResponse<object>>(reply).Dto;
    }

    [Fact]
    public void TheCopyInANewlyNamedFolderIsOfferedBeforeAnyUpload()
    {
        // The first run uses another folder and so builds up a local save of its own. Only then
        // does the settings file name the folder with the copy, which the restart reads.
        using var player = new Player(new() { Settings = """{"cloud":{"folder":"."}}""" });
        File.WriteAllText(player.Host.PathOf(Game.Content.BuildSettings.FileName), Settings);
        player.Restart();
        player.Play(TimeSpan.FromMinutes(1));

        Assert.Equal(500, SaveProbe.CentsIn(Copy));
        Assert.True(player.Sees<SaveConflictResolverView>());
    }

    [Fact]
    public void SigningOutUploadsOnceMoreAndThenLeavesTheCopyAlone()
    {
        using Player player = Start();
        player.Press(GetLocal);
        player.OpenSettings();
        player.SetCents(70);
        player.Press(GooglePlayAuthenticationButton.DisableKey);
        player.Press("Synchronization/sign_out_no");
        // Still 500: neither choosing the local save nor declining to sign out has uploaded the 70
        // yet.
        Assert.Equal(500, SaveProbe.CentsIn(Copy));

        // Confirming uploads the 70 one last time. After that neither the change to 80, nor a
        // minute of play, nor a reset reaches the copy.
        player.Press(GooglePlayAuthenticationButton.DisableKey);
        player.Press("Synchronization/sign_out_yes");
        Assert.True(player.Sees(GooglePlayAuthenticationButton.ConnectKey));
        player.SetCents(80);
        player.Play(TimeSpan.FromMinutes(1));
        player.Get<IDataResetter>().ResetAllData();
        Assert.Equal(70, SaveProbe.CentsIn(Copy));
    }

    [Fact]
    public void AResetDeletesTheCopy()
    {
        using Player player = Start();
        // The choice leaves the player signed in with the conflict settled, and in that state a
        // reset deletes the copy too. After signing out it would stay.
        player.Press(GetLocal);
        player.OpenSettings("settings_reset");
        player.Wait(10.5);
        player.Press<ProgressResetButton>();

        Assert.False(File.Exists(Copy));
    }

    [Theory]
    [InlineData(false, 900)]
    [InlineData(true, 500)]
    public void TwoVersionsInTheFolderAreSettledFirst(bool isSecondDamaged, int expected)
    {
        // Builds a rival version beside the copy, equal but for its money record, which holds 900
        // as the bytes of a BigInteger.
        string second = Copy.Replace(".json", " (conflicted copy).json");
        File.Copy(Copy, second);
        SaveProbe.SetRecord(
            second,
            SaveProbe.Dollars,
            JsonConvert.SerializeObject(new { m_Value = new BigInteger(900).ToByteArray() })
        );
        if (isSecondDamaged)
            File.WriteAllText(second, "{");

        using Player player = Start();
        // With two readable versions the first press picks between 500 and 900, where GetCloud
        // yields the 900, and the second sets the winner against the local save. A damaged rival
        // is reported and dropped without a question, so one press is enough and 500 remains.
        if (isSecondDamaged)
            player.ExpectError("Error parsing data");
        else
            player.Press(GetCloud);
        player.Press(GetCloud);
        player.WaitForCore();

        Assert.Equal(expected, player.Cents());
        Assert.False(File.Exists(second));
    }

    [Theory]
    [InlineData(false, """{"feature_is_enabled":true,"authentication_services":{"Google":true}}""")]
    [InlineData(true, """{"feature_is_enabled":false,"authentication_services":{"Google":true}}""")]
    [InlineData(true, """{"feature_is_enabled":true,"authentication_services":{"Google":false}}""")]
    public void WithoutAFolderOrSwitchedOffNothingShows(bool hasFolder, string config)
    {
        using var player = new Player(
            new()
            {
                Settings = hasFolder ? Settings : null,
                Tables = { [AuthenticationServicesInitializer.AuthenticationConfigKey] = config },
            }
        );

        // Each row lacks one condition: the folder, the feature itself or the Google service.
        // Synchronisation must still count as complete, or whatever waits for it would never go
        // on.
        player.OpenSettings();
        Assert.False(player.Sees<GooglePlayAuthenticationButton>());
        Assert.True(player.Get<AuthenticationSystemController>().SaveSynchronizationComplete);
    }

    [Fact]
    public void ACloudFolderThatStallsHoldsBackNeitherTheLocalSaveNorTheQuit()
    {
        // Without the old copy there is no conflict to settle, and the file's return at the end
        // can only come from this player's upload.
        File.Delete(Copy);
        using var stalling = new StallingFileSystem(Folder);
        using var player = new Player(
            new()
            {
                Settings = Settings,
                Host = new() { Files = stalling },
            }
        );
        player.SetCents(900);
        player.App.Quit();

        // Quit has returned while the upload is still stuck, and the local save already holds the
        // 900.
        Assert.Equal(900, SaveProbe.CentsIn(player.SavePath(SaveFolder.FileQuit)));
        Assert.False(File.Exists(Copy));
        player.ExpectError("still running");

        // Disposing early releases the stalled file access. The upload left in the background can
        // then finish, and the copy appears.
        stalling.Dispose();
        player.App.WaitForBackground();
        Assert.Equal(900, SaveProbe.CentsIn(Copy));
    }

    /// <summary>
    /// Serialised rather than pasted into a string, so that backslashes in a Windows path are
    /// escaped.
    /// </summary>
    private string Settings => JsonConvert.SerializeObject(new { cloud = new { folder = Folder } });

    private Player Start() => new(new() { Settings = Settings });
}
