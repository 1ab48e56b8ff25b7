using Brightmill.Game.Platform.Ads;
using Brightmill.Game.Platform.SkipTickets;

namespace Brightmill.Tools.Screens;

public sealed class AdsTour : Tour
{
    protected override PlayerOptions Configure(PlayerOptions options) =>
        options with
        {
            Tables = new() { [AdsController.BalanceKey] = """{ "banner_enabled": true }""" },
        };

    protected override void Play()
    {
        var ads = Player.Get<AdsController>();
        var tickets = Player.Get<SkipItController>();
        Shot("Banner");

        ads.ShowRewardedVideo(_ => { });
        Player.Wait(2.2);
        Shot("Break");
        Player.Back();

        tickets.BuySkipIt(3);
        tickets.TryToUseSkipIt(() => { });
        ShootAndClose();

        ads.Windows!.ShowErrorWindow();
        ShootAndClose();

        ads.ShowDummyWindow("", () => { });
        ShootAndClose();
    }

    private void ShootAndClose()
    {
        Player.Settle();
        Shot();
        Player.Press("close");
    }
}
