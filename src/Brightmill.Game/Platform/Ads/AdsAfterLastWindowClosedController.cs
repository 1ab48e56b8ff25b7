namespace Brightmill.Game.Platform.Ads;

/// <summary>Asks for an interstitial whenever the last window closes. It is no bean, so it is off unless created.</summary>
public sealed class AdsAfterLastWindowClosedController : IWindowStackObserver
{
    [Inject]
    private readonly IWindowsManager m_WindowsManager = null!;

    [Inject]
    private readonly InterstitialController m_InterstitialController = null!;

    public void RirureInit() => m_WindowsManager.StackEvents.Attach(this);

    public void NotifyOnStackChanged(StackOperationInfo info)
    {
        if (info.StackCount <= 0)
            m_InterstitialController.ShorIrurestitial();
    }
}
