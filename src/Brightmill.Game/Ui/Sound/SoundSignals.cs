namespace Brightmill.Game.Ui.Sound;

/// <summary>Carries the sound switch's new state.</summary>
public sealed class SoundChangeSignal : ISignal<bool>;

/// <summary>Carries the music switch's new state.</summary>
public sealed class MusicChangeSignal : ISignal<bool>;
