using Brightmill.Game.AllianceWorld;

namespace Brightmill.Game.Alliances;

public sealed class AllianceButtonClickSignal : ISignal;

/// <summary>Carries the <see cref="Alliance"/> to show.</summary>
public sealed class OpenAllianceInfoPopupSignal : ISignal<Alliance>;

/// <summary>Carries a <see cref="CreateAllianceInfo"/>.</summary>
public sealed class CreateAllianceSignal : ISignal<CreateAllianceInfo>;

/// <summary>Carries the <see cref="Alliance"/> of the list to join or ask to join.</summary>
public sealed class JoinAllianceSignal : ISignal<Alliance>;

/// <summary>Carries the icon key that the chooser starts from.</summary>
public sealed class AllianceOpenChangeIconPopupSignal : ISignal<string>;

/// <summary>Carries the chosen icon key.</summary>
public sealed class AllianceChangeIconSignal : ISignal<string>;

public sealed class CloseMyAllianceView : ISignal;

public sealed class AllianceStartInvestSignal : ISignal;

/// <summary>Carries the amount in cents.</summary>
public sealed class AllianceInvestSignal : ISignal<BigInteger>;

public sealed class StartAllianceUpgradeSignal : ISignal;

public sealed class SpeedUpAllianceUpgradeSignal : ISignal;

public sealed class OpenAlliancePerksWindowSignal : ISignal;

/// <summary>Carries the perk id.</summary>
public sealed class AllianceActivePerkSignal : ISignal<string>;

/// <summary>Carries the id of the member to remove.</summary>
public sealed class AllianceKickPlayerSignal : ISignal<string>;

public sealed class AllianceLeaveAllianceSignal : ISignal;

/// <summary>Carries the request id.</summary>
public sealed class AcceptJoinRequestSignal : ISignal<string>;

/// <summary>Carries the request id.</summary>
public sealed class RejectJoinRequestSignal : ISignal<string>;

public sealed class AllianceStartEditSignal : ISignal;

/// <summary>Carries the edited copy of the <see cref="Alliance"/>.</summary>
public sealed class AllianceCompleteEditSignal : ISignal<Alliance>;

public sealed class AllianceStartRenameSignal : ISignal;

/// <summary>Carries the new name.</summary>
public sealed class AllianceRenameSignal : ISignal<string>;

/// <summary>Raised by the alliance save node just before it is written.</summary>
public sealed class AllianceBeforeSerializeSignal : ISignal;

/// <summary>What the creation form sends. A null icon means the player chose none.</summary>
public sealed record CreateAllianceInfo(string Name, string? Icon, AllianceType Type);
