using Brightmill.Game.Economy.Clicker.Views;
using Brightmill.Game.Items;
using Brightmill.Game.Ui.Windows;

namespace Brightmill.Tests.Ui.Windows;

public sealed class ViewMakingTests
{
    // A view is made as its window first opens: what happens meanwhile in play, a tap, the discounts that perks
    // give at each start, a return to the game or a minute of timers, leaves it unmade.
    [Fact]
    public void Play_that_opens_no_window_makes_no_view()
    {
        using var player = new Player();
        player.Wait(1);
        HashSet<string> atStart = Made(player);

        player.Press(player.Find<ClickArea>());
        foreach (DiscountBook book in player.Get<ItemControllersContainer>().DiscountBooks)
            book.Add("alliance", 0.1f);
        player.Minimise();
        player.Wait(5);
        player.Restore();
        player.Wait(61);

        Assert.Empty(Made(player).Except(atStart));
    }

    private static HashSet<string> Made(Player player) =>
        [
            .. player
                .App.Display.Root.FindAll<IWindowGraphics>(includeInactive: true)
                .Select(view => view.GetType().Name),
        ];
}
