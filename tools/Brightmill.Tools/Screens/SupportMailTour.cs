using Brightmill.Game.Network.Internet.Views;
using Brightmill.Game.Network.SupportMail.Views;

namespace Brightmill.Tools.Screens;

/// <summary>No scene holds these two windows, so the tour adds them.</summary>
public sealed class SupportMailTour : Tour
{
    protected override void Play()
    {
        var mail = Player.Scene.Add(new SupportMailWindow());
        mail.SetValues([
            new()
            {
                Title = "Thank you for your report",
                Message = "We have mended the fault that you wrote to us about. Please accept a small gift.",
            },
        ]);
        mail.Show();
        Player.Settle();
        Shot("Letter");
        Player.Press("support_mail_claim");

        Player.Scene.Add(new NoInternetWindow()).Show();
        Player.Settle();
        Shot("No internet");
    }
}
