using Brightmill.Game.Platform.SkipTickets.Views;

namespace Brightmill.Game.Platform.SkipTickets;

/// <summary>Spends one ticket, if there is one.</summary>
public sealed class UseSkipItSignal : ISignal;

/// <summary>Carries the new ticket count.</summary>
public sealed class SkipItValueChangeSignal : ISignal<int>;

/// <summary>The confirm window's answer; true uses a ticket.</summary>
public sealed class SkipItConfirmResultSignal : ISignal<bool>;

public sealed class SkipItConfirmCloseSignal : ISignal;

/// <summary>Carries the <see cref="UpdateSkipItButtonConfig"/> of a button to refresh.</summary>
public sealed class UpdateSkipItButtonSignal : ISignal<UpdateSkipItButtonConfig>;

/// <summary>Carries the <see cref="SkipItCounterView"/> to refresh.</summary>
public sealed class UpdateSkipItCountViewSignal : ISignal<SkipItCounterView>;

public sealed record UpdateSkipItButtonConfig(SkipItButton Button, string? FeatureKey);
