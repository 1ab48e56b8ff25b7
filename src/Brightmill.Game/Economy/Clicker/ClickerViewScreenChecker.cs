using Brightmill.Game.Economy.Income.Views;

namespace Brightmill.Game.Economy.Clicker;

/// <summary>Whether the player is looking at the clicker, so that windows that come unasked keep away.</summary>
[SceneBean]
public sealed class ClickerViewScreenChecker : Node
{
    [Inject]
    private readonly EarnPage m_EarnPage = null!;

    [Inject]
    private readonly IWindowsManager m_WindowsManager = null!;

    [Inject]
    private readonly ClickerController m_ClickerController = null!;

    /// <summary>The Earn page shows, with no window over it.</summary>
    public bool IsMainScreenActive =>
        m_EarnPage.ActiveInHierarchy && m_WindowsManager.WindowsInStackCount == 0;

    public bool IsBoosted => m_ClickerController.IsActive;

    /// <summary>A window would not interrupt a running tap boost.</summary>
    public bool IsPopupCanBeDisplayed => !(IsMainScreenActive && IsBoosted);
}
