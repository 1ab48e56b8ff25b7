namespace Brightmill.Game.Ui.Banners;

/// <summary>
/// A notice banner that a run shows once, whatever reloads of the scene come: one per owner type. It waits for the
/// start's windows to go and stays until read.
/// </summary>
public static class RunNotice
{
    /// <summary>
    /// Shows the text, unless this run has shown the owner's notice already; false then. <paramref name="read"/> runs
    /// once the notice has left the screen, tapped, pushed away or read.
    /// </summary>
    public static bool Show<TOwner>(string text, Action? read = null)
    {
        Shown<TOwner> shown = Application.Current.State<Shown<TOwner>>();
        if (shown.IsShown)
            return false;
        // Shown once it has left the screen: a scene that reloads before then, for a cloud copy, tells it again.
        void Read()
        {
            if (shown.IsShown)
                return;
            shown.IsShown = true;
            read?.Invoke();
        }
        EventManager.Trigger<ShowPushPopupSignal, PushPopupInfo>(
            new PushPopupInfoBuilder(PushPopupTypes.Notice, text)
                .WithForceHide()
                .UntilRead()
                .WithClickAction(Read)
                .WithHideAction(Read)
                .Build()
        );
        return true;
    }

    private sealed class Shown<TOwner>
    {
        public bool IsShown { get; set; }
    }
}
