namespace Brightmill.Game.Offers;

/// <summary>
/// An offer's one waiting popup: it opens once the screen allows, unless the offer was hidden meanwhile. Asking
/// again while one waits changes nothing, so that cooldowns that end during a long wait open a single popup.
/// </summary>
public sealed class OfferPopupCheck(Node owner)
{
    private Routine? m_Waiting;

    public bool IsWaiting => m_Waiting is { IsDone: false };

    public void Request(Func<bool> canShow, Action show)
    {
        if (IsWaiting)
            return;
        m_Waiting = owner.StartRoutine(Wait(canShow, show));
    }

    /// <summary>Called when the offer is hidden, bought or ended.</summary>
    public void Drop()
    {
        m_Waiting?.Stop();
        m_Waiting = null;
    }

    private IEnumerator Wait(Func<bool> canShow, Action show)
    {
        if (!canShow())
            yield return Yield.Until(canShow);
        m_Waiting = null;
        show();
    }
}
