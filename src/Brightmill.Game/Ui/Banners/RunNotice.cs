namespace Brightmill.Game.Ui.Banners;

/// <summary>A notice banner that a run shows once, whatever reloads of the scene come: one per owner type.</summary>
public static class RunNotice
{
    /// <summary>Shows the text, unless this run has shown the owner's notice already.</summary>
    public static void Show<TOwner>(string text)
    {
        Shown<TOwner> shown = Application.Current.State<Shown<TOwner>>();
        if (shown.IsShown)
            return;
        shown.IsShown = true;
        EventManager.Trigger<ShowPushPopupSignal, PushPopupInfo>(
            new PushPopupInfoBuilder(PushPopupTypes.Notice, text).WithForceHide().Build()
        );
    }

    private sealed class Shown<TOwner>
    {
        public bool IsShown { get; set; }
    }
}
