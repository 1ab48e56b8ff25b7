/*
 * Keeps a canvas's content above the ad banner by padding its safe areas.
 */
using Brightmill.Game.Platform.Ads;

namespace Brightmill.Game.Framework.Canvases;

/// <summary>A layer of the screen whose content lies above the ad banner.</summary>
public abstract class SceneCanvas : Stack, IControlEntity
{
    private readonly SafeArea m_SafeArea = new();

    [Inject]
    private readonly BannerController m_BannerController = null!;

    protected SceneCanvas() => Add(m_SafeArea);

    /// <summary>The parent of the canvas's content.</summary>
    public Element GetTransform() => m_SafeArea;

    public Element GetCanvas() => this;

    public OperationStatus Initing()
    {
        // The present state is read here because the signal below reports only a later change.
        FitSafeAreas(m_BannerController.BannerIsEnabled);
        this.Listen<BannerDisabledSignal>(OnBannerDisabled);
        return OperationStatus.Done;
    }

    protected virtual void OnBannerDisabled() => FitSafeAreas(bannerIsActive: false);

    private void FitSafeAreas(bool bannerIsActive)
    {
        // Only direct children are fitted, so an extra SafeArea, such as the one in PopupCanvas,
        // must be added to the canvas itself.
        foreach (SafeArea area in Children.OfType<SafeArea>())
            area.CalculateSafeArea(bannerIsActive);
    }
}
