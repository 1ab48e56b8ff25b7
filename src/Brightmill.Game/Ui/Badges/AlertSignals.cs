namespace Brightmill.Game.Ui.Badges;

/// <summary>The items tab should work out its "new" marker again.</summary>
public sealed class UpdateItemsNewAlertSignal : ISignal;

/// <summary>A vehicle or home shop was opened. Argument: the entry's name.</summary>
public sealed class UpdateTransportItemNewAlertSignal : ISignal<string>;

/// <summary>An investment list was opened. Argument: the entry's name.</summary>
public sealed class UpdateInvestmentsNewAlertSignal : ISignal<string>;
