namespace Brightmill.Game.Investments.Markets;

/// <summary>Prices or dividends have changed. A catch-up triggers it dozens of times in one frame.</summary>
public sealed class UpdateInterfaceSignal : ISignal;
