namespace Brightmill.Game.Economy.Portfolio.Alerts;

/// <summary>A category's entry came into view. Carries the category's name.</summary>
public sealed class SetBusinessNewAlertStatusSignal : ISignal<string>;

/// <summary>The category list has closed, so its badges may change.</summary>
public sealed class UpdateBusinessNewAlertsViewSignal : ISignal;

/// <summary>The merge window is closing, so its badges may change.</summary>
public sealed class UpdateMergeBusinessNewAlertsSignal : ISignal;

/// <summary>Asks for a recount of the businesses that have something affordable.</summary>
public sealed class UpdateBusinessAvailableAlertsSignal : ISignal;
