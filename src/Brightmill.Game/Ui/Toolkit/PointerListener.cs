namespace Brightmill.Game.Ui.Toolkit;

/// <summary>Knows whether the pointer is over it. Leaving counts only from the end of the frame.</summary>
public class PointerListener : Stack, IHoverTarget
{
    private Routine? m_Leaving;

    public bool IsPointerOver { get; private set; }

    void IHoverTarget.OnPointerEnter()
    {
        m_Leaving?.Stop();
        IsPointerOver = true;
    }

    void IHoverTarget.OnPointerExit()
    {
        if (ActiveInHierarchy)
            m_Leaving = StartRoutine(Leave());
    }

    protected override void OnDisabled() => IsPointerOver = false;

    private IEnumerator Leave()
    {
        yield return Yield.EndOfFrame;
        IsPointerOver = false;
    }
}
