using Brightmill.Game.Economy.Currency;
using Brightmill.Game.Platform.ProgressReset;
using Brightmill.Game.Platform.ProgressReset.Views;
using Brightmill.Tests.Persistence;

namespace Brightmill.Tests.Platform;

public sealed class ProgressResetTests
{
    [Fact]
    public void TheButtonWaitsTenSecondsFromEachOpeningAndThenWipesTheProgress()
    {
        using var player = new Player();
        player.SetCents(500);
        player.Node<GoldCurrencyData>().Value = 7;
        EventManager.Trigger<OpenResetProgressSignal>();
        player.Wait(4);
        player.Back();
        EventManager.Trigger<OpenResetProgressSignal>();
        player.Wait(9.5);

        ProgressResetButton button = player.Find<ProgressResetButton>();
        Assert.False(button.Interactable);
        Assert.StartsWith("Reset in 1 ", button.Text);

        player.Wait(1);
        player.Press("progress_reset_confirm");
        player.WaitForCore();
        Assert.True(button.IsDestroyed);
        player.Restart();
        Assert.Equal(0, player.Cents());
        Assert.Equal(7, player.Node<GoldCurrencyData>().Value);
    }
}
