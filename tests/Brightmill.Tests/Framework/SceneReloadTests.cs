using Brightmill.Game.Economy.Clicker;
using Brightmill.Game.Economy.Income;
using Brightmill.Game.Framework.Startup;
using Brightmill.Game.Platform.ProgressReset.Views;

namespace Brightmill.Tests.Framework;

/// <summary>The old scene lives a few frames into a reload, with its windows already gone.</summary>
public sealed class SceneReloadTests
{
    public static TheoryData<string> Reloads => ["reset", "language"];

    // A return then reached the old scene: its offers put their banners into those windows, and the timers that
    // it started outlived it and did the same later.
    [Theory]
    [MemberData(nameof(Reloads))]
    public void AReturnDuringAReloadReachesOnlyTheNewScene(string reload)
    {
        using var player = new Player(new PlayerOptions { HasOffers = true });
        // Past the level that the themed offers wait for.
        player.Saved<ClickerData>().Level = 25;
        player.Restart();
        // The first themed offer opens at once.
        player.Back();
        Reload(player, reload);
        player.WaitUntil(() => player.App.Scenes.IsLoading);

        player.Minimise();
        player.App.SetFocus(true);
        player.WaitForCore();
        player.Play(TimeSpan.FromHours(3), frameSeconds: 15);

        Assert.Empty(player.UnexpectedErrors);
    }

    // Such as the alliance list's poll, whose answer came in meanwhile and filled the list that had gone.
    [Theory]
    [MemberData(nameof(Reloads))]
    public void TheOldSceneRunsNoRoutineWhileTheNewOneLoads(string reload)
    {
        using var player = new Player();
        var scenes = player.Get<SceneController>();
        bool hasRun = false;
        player.Get<IncomeController>().StartRoutine(NoteLoadingFrames());
        Reload(player, reload);

        player.WaitForCore();

        Assert.False(hasRun);

        IEnumerator NoteLoadingFrames()
        {
            while (true)
            {
                hasRun |= scenes.IsLoadingNow;
                yield return null;
            }
        }
    }

    private static void Reload(Player player, string reload)
    {
        if (reload == "reset")
        {
            player.OpenSettings("settings_reset");
            player.Wait(10.5);
            player.Tap<ProgressResetButton>();
        }
        else
        {
            player.OpenSettings("settings_language");
            player.Tap("Русский");
        }
    }
}
