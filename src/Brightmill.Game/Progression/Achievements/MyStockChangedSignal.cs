namespace Brightmill.Game.Progression.Achievements;

/// <summary>A purchase of shares was booked.</summary>
public sealed class MyStockChangedSignal;
