/*
 * Declares the signals that Factory.Kind links to; the first four carry a BaseBusiness, while
 * FactoryViewCloseSignal carries nothing.
 */
using Brightmill.Game.Economy.Portfolio;

namespace Brightmill.Game.Businesses.Factories;

public sealed class FactoryBusinessUpgradeSignal : ISignal<BaseBusiness>;

public sealed class FactoryBusinessUpgradeSkipSignal : ISignal<BaseBusiness>;

public sealed class OpenFactoryInfoSignal : ISignal<BaseBusiness>;

public sealed class CloseFactoryInfoViewSignal : ISignal<BaseBusiness>;

public sealed class FactoryViewCloseSignal : ISignal;
