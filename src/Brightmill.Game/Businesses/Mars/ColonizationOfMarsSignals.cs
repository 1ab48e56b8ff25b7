namespace Brightmill.Game.Businesses.Mars;

// Each carries the business that the main window shows.
public sealed class UpgradeColonizationOfMarsSignal;

public sealed class BoostColonizationOfMarsUpgrade;

public sealed class OpenColonizationOfMarsInfoViewSignal;
