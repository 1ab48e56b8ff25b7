namespace Brightmill.Game.Economy.Portfolio;

/// <summary>A good moment to ask the player for a rating.</summary>
public sealed class OpenRateUsSignal : ISignal;
