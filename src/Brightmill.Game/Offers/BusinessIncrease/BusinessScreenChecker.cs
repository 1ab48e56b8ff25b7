using Brightmill.Game.Economy.Portfolio.Views;

namespace Brightmill.Game.Offers.BusinessIncrease;

/// <summary>Whether the player is looking at the Business page.</summary>
[SceneBean]
public sealed class BusinessScreenChecker : Node
{
    [Inject]
    private readonly BusinessView? m_BusinessView = null;

    public bool IsBusinessScreenActive => m_BusinessView is { IsDestroyed: false, ActiveInHierarchy: true };
}
