/*
 * Declares a window whose clicks and state changes play sounds from two tables. Declare clears the
 * builder's observers and then adds one sound producer per table, both playing through the
 * injected audio service. CreateView fills the view with four buttons whose signals all have an
 * entry in the click table.
 */
using Brightmill.Game.Ui.Sound;

namespace Brightmill.Samples.Windows;

/// <summary>A window that replaces the default sounds by its own.</summary>
[SceneBean(InitMethod = nameof(Initialize))]
public sealed class SignalsAndStateObserverExample(Node parent) : WindowExample("Own sounds")
{
    /// <summary>
    /// A signal that is missing here plays the "simple_button_click" default which Declare passes
    /// along.
    /// </summary>
    private static readonly Dictionary<string, string> s_ClickSounds = new()
    {
        [WindowSignals.Error] = "error",
        [WindowSignals.Apply] = "apply_button_click",
        [WindowSignals.Next] = "Wind_close",
        [WindowSignals.Back] = "Wind_open",
    };

    /// <summary>
    /// Opening shares its sound with revealing, and closing with hiding; a state that is not listed
    /// stays silent.
    /// </summary>
    private static readonly Dictionary<string, string> s_StateSounds = new()
    {
        [WindowStates.Opening] = "window_open_2",
        [WindowStates.Opened] = "window_opened",
        [WindowStates.Revealing] = "window_open_2",
        [WindowStates.Closing] = "window_close_2",
        [WindowStates.Hiding] = "window_close_2",
    };

    [Inject]
    private readonly IAudioService m_AudioService = null!;

    /// <summary>
    /// Clearing has to come before adding, or it would take the new sound producers away as well.
    /// </summary>
    protected override WindowWrapper? Declare() =>
        m_WindowsManager
            .Declare("inter_and_state_observer_example")
            .ClearSignalsObservers()
            .ClearStatementObservers()
            .AddSignalsObserver(
                new CustomClickSoundProducer(m_AudioService, "simple_button_click", s_ClickSounds)
            )
            .AddStatementObserver(new CustomWindowSoundProducer(m_AudioService, s_StateSounds))
            .LazySubmit(CreateView);

    private WindowWithButtonExample CreateView()
    {
        // NamedButton picks the text colour by green, so Apply (1) and Back (0.92) get
        // Theme.OnAccent, Error and Next (0) Theme.Text.
        var view = new WindowWithButtonExample();
        view.Configure(
            new(new Color(1, 0, 0), "Error", WindowSignals.Error),
            new(new Color(0, 1, 0), "Apply", WindowSignals.Apply),
            new(new Color(0, 0, 1), "Next", WindowSignals.Next),
            new(new Color(1, 0.92156863f, 0.015686275f), "Back", WindowSignals.Back)
        );
        return parent.Add(view);
    }
}
