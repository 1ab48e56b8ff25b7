using Brightmill.Game.Economy.Portfolio;

namespace Brightmill.Game.Businesses.Mars;

// Each carries the business that the main window shows.
public sealed class UpgradeColonizationOfMarsSignal : ISignal<BaseBusiness>;

public sealed class BoostColonizationOfMarsUpgrade : ISignal<BaseBusiness>;

public sealed class OpenColonizationOfMarsInfoViewSignal : ISignal<BaseBusiness>;
