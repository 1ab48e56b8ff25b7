/*
 * Runs the sample programs headless and checks them by their log messages, their scene objects and
 * the window stack. Each test starts a sample by name, taps captions as a user would and then
 * reads the outcome. Two tests play the script that a sample carries for its unattended run, so a
 * change to a script changes what they cover.
 */
using Brightmill.Samples;
using Brightmill.Samples.Bundles;
using Brightmill.Samples.ScreenSaver;

namespace Brightmill.Tests.Samples;

public sealed class SampleTests
{
    [Fact]
    public void TheStagesRunInOrderWithTheUnstagedControllerLast()
    {
        using Player player = Start("stages");

        // The string is walked character by character, so each step expects controllers 1 to 6 and
        // then 8, which makes 21 messages. All of one step must come before the first of the next.
        Assert.Equal(
            from step in new[] { "preinit", "init", "postinit" }
            from number in "1234568"
            select $"{step} Controller {number}",
            Messages(player).Where(message => message.Contains(" Controller "))
        );
        player.ExpectError(" Controller ");
        player.ExpectError("UnorderedController couldn't be found stage");
        player.ExpectError("UnstagedUnorderContreoller marked as UNSTAGED");
    }

    [Fact]
    public void TheScreenSaverKeepsOneCloneInTheInjectedColour()
    {
        using Player player = Start("screensaver");
        // Held from before the wait, so that it can be told from its replacement: the old clone
        // must be destroyed and a single new one left in another place.
        ImageFrame first = player.Get<ImageFrame>();

        player.Wait(1.1);

        ImageFrame second = Assert.Single(player.Scene.FindAll<ImageFrame>());
        Assert.True(first.IsDestroyed);
        Assert.NotEqual(first.Offset, second.Offset);
        Assert.Equal(player.Get<ColorService>().Color, second.Tint);
    }

    /// <summary>
    /// Each row gives the captions to tap in order, split at the commas, a text that must then be
    /// visible, the caption that empties the stack and, where one is due, part of a logged error.
    /// In the "Open 2,Pop" row the window must still be there after Pop, and only "Clear all"
    /// removes it.
    /// </summary>
    [Theory]
    [InlineData("Configured on open,close,Configured on open", "Configured shown '2' times", "close")]
    [InlineData("Configured on open,Go on", "Full Size Window", "Pop")]
    [InlineData("Full size,Open Next", "Animated Window", "Close all")]
    [InlineData("Custom animations,Open,Pop", "Animated Window", "Close")]
    [InlineData("Own sounds,Error", "play error", "close")]
    [InlineData("Open 1", "Simple Window 1", "close")]
    [InlineData("Open 2,Pop", "Simple Window 2", "Clear all", "not allowed to close")]
    [InlineData("Broken animation", "Stuck Window", "Close", "Force break the animation")]
    [InlineData("Open flow,Close,Apply", "apply manual", "Close flow", "no default means to close")]
    public void TheDemonstrationWindowsOpenAndClose(
        string presses,
        string shown,
        string closer,
        string? error = null
    )
    {
        using Player player = Start("windows");
        var windows = player.Get<IWindowsManager>();

        Press(player, presses.Split(','));
        Assert.True(windows.WindowsInStackCount > 0 && player.Sees(shown));
        Press(player, closer);

        Assert.Equal(0, windows.WindowsInStackCount);
        if (error is not null)
            player.ExpectError(error);
    }

    [Fact]
    public void TheUnattendedRunOfTheWindowsReachesItsEnd()
    {
        using Player player = Start("windows");

        Press(player, Sample.Find("windows")!.Script);

        Assert.Equal("play Wind_close", Messages(player).Last());
        player.ExpectError("Force break the animation");
        player.ExpectError("no default means to close");
    }

    [Fact]
    public void TheBundleSampleShowsItsPicturesAndUnloadsOnlyTheHiddenOne()
    {
        using Player player = Start("bundles");

        Press(player, Sample.Find("bundles")!.Script);

        // Cards without a sprite are filtered out, so the moon missing here and the unload message
        // below are two signs of the same step.
        Assert.Equal(
            ["star", "rocket"],
            player
                .Scene.FindAll<BundleCard>()
                .Where(card => card.Picture.Sprite is not null)
                .Select(card => card.Name)
        );
        Assert.Contains("Unloaded: [moon]", Messages(player));
    }

    /// <summary>
    /// Does not wait for the game's core, because the sample's own start runs in its place. The 1.1
    /// s let it settle before the first tap.
    /// </summary>
    private static Player Start(string name)
    {
        var player = new Player(new() { Start = Sample.Find(name)!.Start, WaitsForCore = false });
        player.Wait(1.1);
        return player;
    }

    /// <summary>
    /// Waits after each tap because the next caption may belong to a window that the tap has only
    /// begun to open.
    /// </summary>
    private static void Press(Player player, params string[] captions)
    {
        foreach (string caption in captions)
        {
            player.Tap(caption);
            player.Wait(1.1);
        }
    }

    private static IEnumerable<string> Messages(Player player) =>
        player.Host.Logs.Select(entry => entry.Message);
}
