using Brightmill.Game.Platform.SkipTickets.Views;

namespace Brightmill.Game.Platform.SkipTickets;

/// <summary>Spends one ticket, if there is one.</summary>
public sealed class UseSkipItSignal : Signal;

/// <summary>Carries the new ticket count.</summary>
public sealed class SkipItValueChangeSignal : Signal<int>;

/// <summary>The confirm window's answer; true uses a ticket.</summary>
public sealed class SkipItConfirmResultSignal : Signal<bool>;

public sealed class SkipItConfirmCloseSignal : Signal;

public sealed class UpdateSkipItButtonSignal : Signal<UpdateSkipItButtonConfig>;

public sealed class UpdateSkipItCountViewSignal : Signal<SkipItCounterView>;

public sealed record UpdateSkipItButtonConfig(SkipItButton Button, string? FeatureKey);
