using Brightmill.Game.Economy.Currency;
using Brightmill.Game.Platform.CloudSave;

namespace Brightmill.Tools.Screens;

public sealed class CloudSaveTour : Tour
{
    protected override PlayerOptions Configure(PlayerOptions options) =>
        options with
        {
            Settings = """{ "cloud": { "folder": "." } }""",
        };

    protected override void Play()
    {
        var dollars = Player.Get<DollarCurrencyController>();
        var controller = Player.Get<AuthenticationSystemController>();
        IAuthenticationServiceController service = Player
            .Get<AuthenticationServicesInitializer>()
            .EnabledServices[0];

        dollars.Add(999_999L);
        controller.SignOut(service, _ => { });
        Player.Settle();
        Shot();
        Player.Press("Synchronization/sign_out_yes");

        dollars.Add(1_000_000_000_000_000L);
        controller.SignIn(service, _ => { });
        Player.Settle();
        Shot();
    }
}
