/*
 * Runs a window's show and hide animations and reports their stages by events, which
 * WindowsController uses to stack windows. Show and Hide are the full changes. TempHide and
 * TempUnhide play the same tweens for a window that is covered and later returns, and raise only
 * their own end events. StartTween keeps each animation in the one ShowTween, so a new one
 * replaces the last.
 */
namespace Brightmill.Game.Ui.Windows.Legacy;

/// <summary>A window that animates itself, outside the window service.</summary>
public class Window : Stack
{
    /// <summary>The flag asks to keep the window active while it waits for the previous one to leave.</summary>
    public event Action<Window, bool>? OnBecomeShow;
    public event Action<Window>? OnBecomeHide;
    public event Action<Window>? OnEndShow;
    public event Action<Window>? OnEndHide;
    public event Action<Window>? OnEndTempHide;
    public event Action<Window>? OnEndTempUnhide;
    public event Action? OnShowComplete;
    public event Action? OnHideComplete;

    public WindowConfig Config { get; init; } = new();
    public bool IsNotNeedAddToStack { get; private set; }
    /// <summary>
    /// The latest tween of either direction, so IsPlayingShowTween is also true during a hide.
    /// </summary>
    public Tween? ShowTween { get; private set; }
    public bool IsPlayingShowTween => ShowTween is { IsDone: false };
    /// <summary>
    /// Set as a Show ends and cleared by Hide or ForceHide; TempHide leaves it as it is.
    /// </summary>
    public bool FullVisible { get; private set; }

    public bool CanWindowOpen() => IsValidateShowWindow();

    public void Show(bool needEnableWindowInStack = false, bool isNotNeedAddToStack = false)
    {
        IsNotNeedAddToStack = isNotNeedAddToStack;
        // The tween must exist before OnBecomeShow is raised, because WindowsController pauses it
        // there until the covered window has left.
        StartTween(CreateShowTween, AtEndShow);
        AtBecomeShow();
        OnBecomeShow?.Invoke(this, needEnableWindowInStack);
    }

    public void Hide()
    {
        // A hide asked for while an animation is playing is dropped, not queued.
        if (!ActiveInHierarchy || ShowTween is { IsPlaying: true })
            return;
        StartHideTween(AtEndHide);
        AtBecomeHide();
        OnBecomeHide?.Invoke(this);
    }

    /// <summary>Reports the window as hidden, and leaves its look as it is.</summary>
    public void ForceHide()
    {
        // The end is reported before the start, the reverse of Hide, so WindowsController has
        // already dealt with this window when OnBecomeHide arrives.
        AtEndHide();
        AtBecomeHide();
        OnBecomeHide?.Invoke(this);
    }

    public void TempHide(Action? callback = null)
    {
        StartHideTween(() =>
        {
            callback?.Invoke();
            OnEndTempHide?.Invoke(this);
        });
        AtBecomeTempHide();
    }

    public void TempUnhide(Action? callback = null)
    {
        StartTween(
            CreateShowTween,
            () =>
            {
                callback?.Invoke();
                OnEndTempUnhide?.Invoke(this);
            }
        );
        AtBecomeTempUnhide();
    }

    public void PauseTween() => ShowTween?.Pause();

    public void PlayTween() => ShowTween?.Play();

    protected virtual void AtBecomeTempHide() { }

    protected virtual void AtBecomeTempUnhide() { }

    protected virtual bool IsValidateShowWindow() => true;

    protected virtual void AtBecomeShow() { }

    protected virtual void AtEndShow()
    {
        FullVisible = true;
        OnEndShow?.Invoke(this);
        OnShowComplete?.Invoke();
    }

    protected virtual void AtBecomeHide() => FullVisible = false;

    protected virtual void AtEndHide()
    {
        OnEndHide?.Invoke(this);
        OnHideComplete?.Invoke();
    }

    /// <summary>
    /// Show relies on this method to activate the window, so an override has to do that too.
    /// </summary>
    protected virtual Tween CreateShowTween()
    {
        SetActive(true);
        return Animate(scale: (0, 1), alpha: (Config.SelfStartAlpha, 1), Ease.OutQuad);
    }

    protected virtual Tween CreateHideTween() =>
        Animate(scale: (1, Config.StartScale), alpha: (1, Config.SelfStartAlpha), Ease.InSine);

    protected override void OnDestroyed() => ShowTween?.Kill();

    /// <summary>
    /// Scale and alpha run side by side for ShowTime. With the default config a show takes scale 0
    /// to 1 and alpha 0.7 to 1 in 0.2 seconds, and a hide takes scale 1 to 0.3. With SelfStartAlpha
    /// at 1 the alpha part is left out.
    /// </summary>
    private Sequence Animate((float From, float To) scale, (float From, float To) alpha, Ease fadeEase)
    {
        Sequence sequence = Tween.Sequence();
        if (Config.RequersSelfAlpha)
            sequence.Join(
                Tween
                    .To(() => Alpha, value => Alpha = value, alpha.To, Config.ShowTime)
                    .From(alpha.From)
                    .SetEase(fadeEase)
            );
        return sequence.Join(
            Tween
                .To(() => Scale.X, value => Scale = new Vector2(value), scale.To, Config.ShowTime)
                .From(scale.From)
        );
    }

    private void StartHideTween(Action atEnd) =>
        StartTween(
            CreateHideTween,
            () =>
            {
                // Done before atEnd, so that listeners can tell a finished hide from a ForceHide
                // by ActiveSelf.
                SetActive(false);
                atEnd();
            }
        );

    private void StartTween(Func<Tween> create, Action atEnd)
    {
        // The old tween is ended before create runs, as both would write the same scale and alpha.
        ShowTween?.Kill(complete: true);
        ShowTween = create().OnComplete(atEnd);
    }
}
