/*
 * Responds to the signals and state changes that windows report by key. One observer swaps two
 * windows, two look up a sound for the key and play it through the audio service, and two write
 * what they receive to the log.
 */
using Brightmill.Game.Ui.Sound;

namespace Brightmill.Samples.Windows;

/// <summary>On one signal of one window, swaps that window for another.</summary>
public sealed class ExampleWindowObserver(
    IWindowsManager manager,
    string window,
    string signal,
    string otherWindow
) : IWindowSignalsObserver
{
    public void OnSignalReceived(string windowKey, string signalKey)
    {
        if (windowKey != window || signalKey != signal)
            return;
        // Once the other window is open this one need not be on top of the stack, so it is closed
        // by its key and not popped.
        manager.Open(otherWindow);
        manager.Close(windowKey);
    }
}

public sealed class CustomClickSoundProducer(
    IAudioService audio,
    string defaultSound,
    Dictionary<string, string> sounds
) : IWindowSignalsObserver
{
    /// <summary>
    /// A signal without an entry plays the default sound, so no signal is silent.
    /// </summary>
    public void OnSignalReceived(string windowKey, string signalKey) =>
        audio.PlaySound(new SoundInfo(sounds.GetValueOrDefault(signalKey, defaultSound), SoundCategories.UI));
}

public sealed class CustomWindowSoundProducer(IAudioService audio, Dictionary<string, string> sounds)
    : IWindowStatementObserver
{
    /// <summary>
    /// There is no default here, unlike for clicks: a state without an entry plays nothing.
    /// </summary>
    public void NotifyOnStateChanged(string windowKey, string stateKey)
    {
        if (sounds.TryGetValue(stateKey, out string? sound))
            audio.PlaySound(new SoundInfo(sound, SoundCategories.UI));
    }
}

public sealed class ExternalSignalsObserverExample : IWindowSignalsObserver
{
    public void OnSignalReceived(string windowKey, string signalKey) =>
        Log.Info($"<External Signals Observer>: Signal '{signalKey}' received from window '{windowKey}'!");
}

public sealed class ExternalStatementObserverExample : IWindowStatementObserver
{
    public void NotifyOnStateChanged(string windowKey, string stateKey) =>
        Log.Info($"<External Statement Observer>: Window '{windowKey}' change state to '{stateKey}'!");
}
