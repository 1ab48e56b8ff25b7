namespace Brightmill.Game.Persistence.Save;

public sealed class GetFocusSignal : ISignal;

/// <summary>Sent just before the exit save, also on quitting: the last chance to bring a node up to date.</summary>
public sealed class LostFocusSignal : ISignal;

/// <summary>Every resettable node has been reset; the core scene is about to load again.</summary>
public sealed class ProgressResetSignal : ISignal;

/// <summary>Carries the <see cref="ObjectRepositoriesContainer"/> to upload.</summary>
public sealed class SaveToCloudSignal : ISignal<ObjectRepositoriesContainer>;

/// <summary>Carries the key of the text that says why saves fail, or null once one has succeeded again.</summary>
public sealed class SaveProblemSignal : ISignal<string?>;
