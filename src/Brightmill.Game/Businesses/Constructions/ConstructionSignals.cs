using Brightmill.Game.Economy.Portfolio;

namespace Brightmill.Game.Businesses.Constructions;

// These carry the company that the window shows.
public sealed class OpenBuyResourcesViewSignal : ISignal<BaseBusiness>;

public sealed class OpenAddProjectsViewSignal : ISignal<BaseBusiness>;

public sealed class OpenProjectsViewSignal : ISignal<BaseBusiness>;

public sealed class OpenConstructionInfoViewSignal : ISignal<BaseBusiness>;

public sealed class OpenQuickBuyResourcesSignal : ISignal<BaseBusiness>;

/// <summary>Carries a <see cref="BuyResourcesInfo"/>.</summary>
public sealed class BuyResourcesSignal : ISignal<BuyResourcesInfo>;

/// <summary>Carries a <see cref="StartProjectInfo"/>.</summary>
public sealed class TryStartProjectSignal : ISignal<StartProjectInfo>;

/// <summary>Carries a <see cref="CompleteProjectInfo"/> of a finished project.</summary>
public sealed class CompleteProjectSignal : ISignal<CompleteProjectInfo>;

/// <summary>Carries a <see cref="CompleteProjectInfo"/> of a running project to accelerate.</summary>
public sealed class SkipProjectTimeSignal : ISignal<CompleteProjectInfo>;

/// <summary>A collection was asked for.</summary>
public sealed class ConstructionProjectCompletedSignal : ISignal;

/// <param name="Price">In cents.</param>
public sealed record BuyResourcesInfo(
    IReadOnlyDictionary<string, int> ResourcesCount,
    BaseBusiness Business,
    BigInteger Price
);

public sealed record StartProjectInfo(BaseBusiness Business, ConstructionProjectConfig Project);

public sealed record CompleteProjectInfo(ProjectInfo Project, BaseBusiness Business);

public enum ResourcesButtonStates
{
    NotSelected = 0,
    NotEnoughMoney = 1,
    EnoughMoney = 2,
    EnoughResources = 3,
}

public sealed record ResourcesButtonState(string PricePriceText, ResourcesButtonStates State);
