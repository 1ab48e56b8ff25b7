namespace Brightmill.Game.Businesses.Factories;

// All but the last carry the factory that the window shows.
public sealed class FactoryBusinessUpgradeSignal;

public sealed class FactoryBusinessUpgradeSkipSignal;

public sealed class OpenFactoryInfoSignal;

public sealed class CloseFactoryInfoViewSignal;

public sealed class FactoryViewCloseSignal;
