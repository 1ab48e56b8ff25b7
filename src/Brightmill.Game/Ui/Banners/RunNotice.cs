namespace Brightmill.Game.Ui.Banners;

/// <summary>
/// A notice banner that a run shows once, whatever reloads of the scene come: one per owner type. It waits for the
/// start's windows to go and stays until read.
/// </summary>
public static class RunNotice
{
    /// <summary>Shows the text, unless this run has shown the owner's notice already.</summary>
    public static void Show<TOwner>(string text)
    {
        Shown<TOwner> shown = Application.Current.State<Shown<TOwner>>();
        if (shown.IsShown)
            return;
        // Shown once it has left the screen: a scene that reloads before then, for a cloud copy, tells it again.
        void Read() => shown.IsShown = true;
        EventManager.Trigger<ShowPushPopupSignal, PushPopupInfo>(
            new PushPopupInfoBuilder(PushPopupTypes.Notice, text)
                .WithForceHide()
                .UntilRead()
                .WithClickAction(Read)
                .WithHideAction(Read)
                .Build()
        );
    }

    private sealed class Shown<TOwner>
    {
        public bool IsShown { get; set; }
    }
}
