/*
 * Asks a yes-or-no question and sends the answer as RateUsRequestSupportSignal, true for writing
 * to support and false for refusing. Neither button closes the window; the signal's listener does.
 */
namespace Brightmill.Game.Progression.RateUs.Views;

/// <summary>After a low rating: would the player tell support what to make better?</summary>
[ViewAsset(Key)]
public sealed class RateUsRedirectView : Dialog
{
    public const string Key = "RateUsRedirectWindow";

    public RateUsRedirectView()
        : base("rate/redirect_title", Icons.Of(Material.Icons.MaterialIconKind.EmailOutline), Theme.Info)
    {
        Body = Texts.Paragraph("rate/redirect_text");
        Footer = new Column(Space.Small)
        {
            Button
                .Primary("rate/redirect_agree")
                .OnClick(() => EventManager.Trigger<RateUsRequestSupportSignal, bool>(true)),
            Button
                .Quiet("rate/redirect_reject")
                .OnClick(() => EventManager.Trigger<RateUsRequestSupportSignal, bool>(false)),
        };
        // With the close button hidden, the footer's two buttons are the view's own ways to
        // answer.
        CloseButton.SetActive(false);
    }
}
