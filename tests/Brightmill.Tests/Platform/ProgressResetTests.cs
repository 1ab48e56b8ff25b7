/*
 * Drives the reset button in the settings and checks what survives it: the dollars go back to zero
 * while the gold stays. The other tests use TapReset to stop just before the reload and then look
 * at the old game, or quit after a number of frames. Restart stands for quitting and starting
 * again from the save.
 */
using Brightmill.Game.Economy.Currency;
using Brightmill.Game.Economy.Income;
using Brightmill.Game.Platform.ProgressReset.Views;
using Brightmill.Game.Ui.Main;
using Brightmill.Tests.Persistence;

namespace Brightmill.Tests.Platform;

public sealed class ProgressResetTests
{
    [Fact]
    public void TheButtonWaitsTenSecondsFromEachOpeningAndThenWipesTheProgress()
    {
        using var player = new Player();
        player.SetCents(500);
        player.Saved<GoldCurrencyData>().Value = 7;
        player.OpenSettings("settings_reset");
        // These 4 s and the later 9.5 s make 13.5 s in total, yet the button must still be
        // disabled, because reopening starts the ten seconds anew.
        player.Wait(4);
        player.Back();
        player.Tap("settings_reset");
        player.Wait(9.5);

        ProgressResetButton button = player.Find<ProgressResetButton>();
        Assert.False(button.Interactable);
        // Half a second is left, which the countdown rounds up to 1.
        Assert.StartsWith("Available in 1 ", button.Text);

        player.Wait(1);
        player.Press("progress_reset_confirm");
        player.WaitForCore();
        Assert.True(button.IsDestroyed);
        player.Restart();
        Assert.Equal(0, player.Cents());
        Assert.Equal(7, player.Saved<GoldCurrencyData>().Value);
    }

    [Fact]
    public void TheOldGameEarnsNothingWhileTheNewOneLoads()
    {
        using var player = new Player();
        var dollars = player.Dollars;
        // Pays a cent a frame until AddLong refuses, so the old game is still earning when the
        // reload begins.
        player.Get<IncomeController>().StartRoutine(EarnEveryFrame());
        TapReset(player);
        player.WaitUntil(() => dollars.IsDestroyed);
        player.WaitForCore();

        Assert.Equal(0, player.Cents());

        IEnumerator EarnEveryFrame()
        {
            while (dollars.AddLong(1))
                yield return null;
        }
    }

    [Fact]
    public void TheOldGameTakesNoClicksWhileTheNewOneLoads()
    {
        using var player = new Player();
        TapReset(player);

        player.Tap("tab_earn");

        Assert.False(player.Get<MainScreen>()[MainTab.Earn].IsOn);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(8)]
    public void QuittingDuringTheReloadSavesTheReset(int frames)
    {
        using var player = new Player();
        player.SetCents(500);
        // Puts the 500 cents into the save first, so a reset that was not saved would bring them
        // back.
        player.Restart();
        player.Saved<GoldCurrencyData>().Value = 7;
        TapReset(player);
        // The frame counts place the quit at different points of the reload, from before its first
        // frame onwards.
        player.Frames(frames);
        player.Restart();

        Assert.Equal(0, player.Cents());
        Assert.Equal(7, player.Saved<GoldCurrencyData>().Value);
    }

    /// <summary>Returns with the reload still ahead.</summary>
    private static void TapReset(Player player)
    {
        player.OpenSettings("settings_reset");
        // Must exceed the ten-second wait, or the tap would meet a disabled button.
        player.Wait(10.5);
        player.Tap<ProgressResetButton>();
    }
}
