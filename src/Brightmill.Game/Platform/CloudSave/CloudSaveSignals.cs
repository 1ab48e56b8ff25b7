namespace Brightmill.Game.Platform.CloudSave;

/// <summary>Carries an <see cref="IAuthenticationButton"/> that asks to be wired.</summary>
public sealed class InitAuthenticationButtonSignal : ISignal<IAuthenticationButton>;

/// <summary>Carries whether the last attempt to use the cloud copy failed.</summary>
public sealed class CloudSaveProblemSignal : ISignal<bool>;
