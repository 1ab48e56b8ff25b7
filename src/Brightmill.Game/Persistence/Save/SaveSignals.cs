namespace Brightmill.Game.Persistence.Save;

public sealed class GetFocusSignal;

/// <summary>Sent just before the exit save, also on quitting: the last chance to bring a node up to date.</summary>
public sealed class LostFocusSignal;

/// <summary>Every resettable node has been reset; the core scene is about to load again.</summary>
public sealed class ProgressResetSignal;

/// <summary>Carries the <see cref="ObjectRepositoriesContainer"/> to upload.</summary>
public sealed class SaveToCloudSignal;

/// <summary>Carries the key of the text that says why saves fail, or null once one has succeeded again.</summary>
public sealed class SaveProblemSignal;
