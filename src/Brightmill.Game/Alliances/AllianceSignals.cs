using Brightmill.Game.AllianceWorld;

namespace Brightmill.Game.Alliances;

public sealed class AllianceButtonClickSignal;

/// <summary>Carries the <see cref="Alliance"/> to show.</summary>
public sealed class OpenAllianceInfoPopupSignal;

/// <summary>Carries a <see cref="CreateAllianceInfo"/>.</summary>
public sealed class CreateAllianceSignal;

/// <summary>Carries the <see cref="Alliance"/> of the list to join or ask to join.</summary>
public sealed class JoinAllianceSignal;

/// <summary>Carries the icon key that the chooser starts from.</summary>
public sealed class AllianceOpenChangeIconPopupSignal;

/// <summary>Carries the chosen icon key.</summary>
public sealed class AllianceChangeIconSignal;

public sealed class CloseMyAllianceView;

public sealed class AllianceStartInvestSignal;

/// <summary>Carries the amount in cents.</summary>
public sealed class AllianceInvestSignal;

public sealed class StartAllianceUpgradeSignal;

public sealed class SpeedUpAllianceUpgradeSignal;

public sealed class OpenAlliancePerksWindowSignal;

/// <summary>Carries the perk id.</summary>
public sealed class AllianceActivePerkSignal;

/// <summary>Carries the id of the member to remove.</summary>
public sealed class AllianceKickPlayerSignal;

public sealed class AllianceLeaveAllianceSignal;

/// <summary>Carries the request id.</summary>
public sealed class AcceptJoinRequestSignal;

/// <summary>Carries the request id.</summary>
public sealed class RejectJoinRequestSignal;

public sealed class AllianceStartEditSignal;

/// <summary>Carries the edited copy of the <see cref="Alliance"/>.</summary>
public sealed class AllianceCompleteEditSignal;

public sealed class AllianceStartRenameSignal;

/// <summary>Carries the new name.</summary>
public sealed class AllianceRenameSignal;

/// <summary>Raised by the alliance save node just before it is written.</summary>
public sealed class AllianceBeforeSerializeSignal;

/// <summary>What the creation form sends. A null icon means the player chose none.</summary>
public sealed record CreateAllianceInfo(string Name, string? Icon, AllianceType Type);
