namespace Brightmill.Game.Ui.Badges;

/// <summary>The items tab should work out its "new" marker again.</summary>
public sealed class UpdateItemsNewAlertSignal;

/// <summary>A vehicle or home shop was opened. Argument: the entry's name.</summary>
public sealed class UpdateTransportItemNewAlertSignal;

/// <summary>An investment list was opened. Argument: the entry's name.</summary>
public sealed class UpdateInvestmentsNewAlertSignal;
