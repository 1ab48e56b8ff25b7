using Brightmill.Game.Economy.Income.Views;

namespace Brightmill.Game.Economy.Clicker;

/// <summary>Whether the player is looking at the clicker, so that windows that come unasked keep away.</summary>
[SceneBean]
public sealed class ClickerViewScreenChecker : Node
{
    [Inject]
    private readonly EarnPage? m_EarnPage = null;

    [Inject]
    private readonly IWindowsManager m_WindowsManager = null!;

    [Inject]
    private readonly List<IClickerBoost> m_Boosts = [];

    /// <summary>The Earn page shows, with no window over it.</summary>
    public bool IsMainScreenActive =>
        m_EarnPage is { ActiveInHierarchy: true } && m_WindowsManager.WindowsInStackCount == 0;

    /// <summary>The tap boost or the auto-clicker runs.</summary>
    public bool IsBoosted => m_Boosts.Exists(boost => boost.IsActive);

    /// <summary>A window would not interrupt a running boost that the player is watching.</summary>
    public bool IsPopupCanBeDisplayed => !IsBoosted || !IsMainScreenActive;
}
