/*
 * Plays interface sounds in answer to window signals and state changes. ClickSoundProducer plays
 * the same click for every signal, whatever its key, while WindowSoundProducer chooses by the new
 * state. Without an audio service both stay silent.
 */
using Brightmill.Game.Ui.Sound;

namespace Brightmill.Game.Ui.Windows.Service;

public sealed class ClickSoundProducer(IAudioService? audioService) : IWindowSignalsObserver
{
    public void OnSignalReceived(string windowKey, string signalKey) =>
        audioService?.PlaySound(new SoundInfo(SoundKeys.ClickButton, SoundCategories.UI));
}

public sealed class WindowSoundProducer(IAudioService? audioService) : IWindowStatementObserver
{
    public void NotifyOnStateChanged(string windowKey, string stateKey)
    {
        // Opening and revealing share one sound, hiding and closing another; a state not listed
        // gives null and plays nothing.
        string? sound = stateKey switch
        {
            WindowStates.Opening or WindowStates.Revealing => SoundKeys.WindowOpen,
            WindowStates.Hiding or WindowStates.Closing => SoundKeys.WindowClose,
            _ => null,
        };
        if (sound is not null)
            audioService?.PlaySound(new SoundInfo(sound, SoundCategories.UI));
    }
}
