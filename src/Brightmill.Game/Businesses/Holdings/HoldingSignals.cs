using Brightmill.Game.Economy.Portfolio;

namespace Brightmill.Game.Businesses.Holdings;

// Each carries the business that the main window shows.
public sealed class UpgradeHoldingSignal : ISignal<BaseBusiness>;

public sealed class BoostHoldingUpgrade : ISignal<BaseBusiness>;

public sealed class OpenHoldingInfoViewSignal : ISignal<BaseBusiness>;
