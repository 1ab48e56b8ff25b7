/*
 * Runs the backdrop's colour fades one at a time and turns clicks on it into an event. Show and
 * Hide both go through Animate, which stops a running fade and lets the new one take over partway.
 * TurnOff is the resting state, inactive and transparent; a new fade starts in it and needs
 * ReconfigureForWindow to give it a parent.
 */
namespace Brightmill.Game.Ui.Windows.Background;

/// <summary>The backdrop that darkens whatever lies under the top window. It fades in real time.</summary>
public sealed class DefaultFade : Element, IPressTarget
{
    // Reaches past the safe area at the top and the bottom.
    private const float OverhangUnits = 1000;

    private readonly BackgroundConfig m_Config;
    private Color m_ActiveColor;
    /// <summary>
    /// The share of the running fade that is done. After a break it holds the share that the next
    /// fade may skip.
    /// </summary>
    private float m_Progress;
    private Routine? m_CurrentRoutine;

    public DefaultFade(BackgroundConfig config)
    {
        m_Config = config;
        m_ActiveColor = config.Color;
        Name = "Windows Background (DefaultFade)";
        Height = Display.Height + CanvasUnits.ToPoints(OverhangUnits);
        TurnOff();
    }

    public event Action? BackgroundClickEvent;

    Cursor IPressTarget.Cursor => Cursor.Arrow;

    private Color InactiveColor => m_Config.Color.WithAlpha(0);

    void IPressTarget.OnClick(PointerEvent pointer) => BackgroundClickEvent?.Invoke();

    public void ReconfigureForWindow(Node parent) => SetParent(parent);

    /// <summary>Shows from the next fade-in.</summary>
    public void ChangeActiveColor(Color color) => m_ActiveColor = color;

    public void SetDefaultActiveColor() => m_ActiveColor = m_Config.Color;

    public void Show()
    {
        // Has to come first: in an inactive hierarchy Animate starts no routine and jumps to the
        // end colour.
        SetActive(true);
        Animate(InactiveColor, m_ActiveColor, m_Config.FadeInDuration);
    }

    /// <summary>
    /// TurnOff waits for the end of the fade. If Show interrupts it, the routine is stopped and
    /// TurnOff does not run, so the backdrop stays active.
    /// </summary>
    public void Hide() => Animate(m_ActiveColor, InactiveColor, m_Config.FadeOutDuration, TurnOff);

    public void TurnOff()
    {
        SetActive(false);
        Background = InactiveColor;
        m_Progress = 0;
    }

    public void Animate(Color startColor, Color endColor, float duration, Action? onComplete = null)
    {
        BreakCurrentAnimation();
        if (ActiveInHierarchy)
        {
            m_CurrentRoutine = StartRoutine(Fade(startColor, endColor, duration, onComplete));
            return;
        }
        // The callback runs here too, so Hide ends in TurnOff even when nothing can be animated.
        Background = endColor;
        onComplete?.Invoke();
    }

    public void BreakCurrentAnimation()
    {
        if (m_CurrentRoutine is not { IsDone: false })
            return;
        m_CurrentRoutine.Stop();
        // The next fade runs the other way, from the colour now shown.
        m_Progress = 1 - m_Progress;
    }

    private IEnumerator Fade(Color start, Color end, float duration, Action? onComplete)
    {
        // Moves the start into the past by the share already done. A fade-in stopped at 0.4 leaves
        // 0.6, so a fade-out of 0.15 s counts 0.09 s as passed and takes the other 0.06 s.
        double startTime = FrameClock.RealTime - m_Progress * duration;
        // A duration of zero skips the loop, and with it the division.
        while (FrameClock.RealTime - startTime < duration)
        {
            m_Progress = (float)((FrameClock.RealTime - startTime) / duration);
            Background = Color.Lerp(start, end, m_Progress);
            yield return null;
        }
        Background = end;
        m_Progress = 0;
        onComplete?.Invoke();
    }
}

public sealed class DefaultFadeFactory
{
    public DefaultFade Create(BackgroundConfig backgroundConfig) => new(backgroundConfig);
}
