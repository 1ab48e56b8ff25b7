/*
 * Shows a support letter and the notice of a lost connection, one after the other, in a scene that
 * the tour furnishes itself. Both windows start hidden; the letter is claimed before the second is
 * shown.
 */
using Brightmill.Game.Network.Internet.Views;
using Brightmill.Game.Network.SupportMail.Views;
using Brightmill.Game.Ui.Windows.Legacy;

namespace Brightmill.Tools.Screens;

/// <summary>No scene holds these two windows, so the tour adds them with the backdrop that they share.</summary>
public sealed class SupportMailTour : Tour
{
    protected override void Play()
    {
        var backdrop = Player.Scene.Add(new PublicBackground());
        var mail = Player.Scene.Add(new SupportMailWindow().Hidden());
        var noInternet = Player.Scene.Add(new NoInternetWindow().Hidden());
        // Comes after the backdrop and both windows are in the scene, and before either is shown.
        Player.Scene.Add(new WindowsController(backdrop, Player.Scene)).PreInit();

        // Support writes its letters in the player's language.
        mail.SetValues([
            Language == "ru"
                ? new()
                {
                    Title = "Спасибо за ваше письмо",
                    Message = "Мы исправили ошибку, о которой вы написали. Примите небольшой подарок.",
                }
                : new()
                {
                    Title = "Thank you for your report",
                    Message =
                        "We have mended the fault that you wrote to us about. Please accept a small gift.",
                },
        ]);
        // The letter gets its values before it is shown, and the wait lets it settle before the
        // picture.
        mail.Show();
        Player.Settle();
        Shot("Letter");
        Player.Press("support_mail_claim");

        noInternet.Show();
        Player.Settle();
        Shot("No internet");
    }
}
