/*
 * Sets up the container behind the window demonstrations. Once created, the starter checks the
 * configurator's attribute, then builds an ApplicationContext from two namespaces and gives it the
 * scene's nodes, inactive ones included. The configurator's bean methods supply the windows
 * manager and the audio service.
 */
using Brightmill.Game.Framework.Logging;
using Brightmill.Game.Ui.Sound;

namespace Brightmill.Samples.Windows;

/// <summary>Builds the scene's container, which then sets up every demonstration.</summary>
public sealed class WindowsExampleMainStarter : Node
{
    protected override void OnCreated()
    {
        Type configurator = typeof(WindowManagerExampleConfigurator);
        // Checked first, so that a missing attribute is reported by name before the context is
        // built. The false leaves inherited attributes out.
        if (!configurator.IsDefined(typeof(ConfiguratorAttribute), false))
            throw new InvalidOperationException(
                $"Can't find Configurator attribute on type {configurator.Name}! Add Configurator attribute to type {configurator.Name}"
            );
        // The kit's buttons report their clicks on the signal bus.
        string[] namespaces = [configurator.Namespace!, typeof(EventManager).Namespace!];
        // Without a scene the node list passed on is null.
        new ApplicationContext(namespaces, [GetType()], isIgnoreNamespaces: false).InitContext(
            Scene?.FindAll<Node>(includeInactive: true)
        );
    }
}

[Configurator]
public sealed class WindowManagerExampleConfigurator
{
    public WindowManagerExampleConfigurator()
    {
        // The class sits in a namespace that is handed to the container, so this keeps its beans
        // from serving another scene.
        if (Scene.Active.Name != WindowExampleScene.Name)
            throw new InvalidOperationException(
                "WindowManagerExampleConfigurator destined to initialize only for WindowExampleScene! "
                    + $"Remove [Configurator] attribute from {GetType().Name} type!"
            );
    }

    /// <summary>
    /// The manager is built with no audio service of its own; the bean below is not passed to it
    /// here.
    /// </summary>
    [Bean]
    public IWindowsManager GetWindowManager() =>
        new ExampleWindowManagerFactory(new EngineLogger(), audioService: null).CreateWindowManager();

    [Bean]
    public IAudioService GetAudioService() => new LoggedAudioService();
}

/// <summary>The demonstrations' sounds have no clips, so they are only named in the log.</summary>
internal sealed class LoggedAudioService : IAudioService
{
    public SoundPlaybackInfo PlaySound(SoundInfo soundInfo)
    {
        Log.Info($"play {soundInfo.Key}");
        // Nothing was started, so there is no playback to describe.
        return SoundPlaybackInfo.Invalid();
    }

    public void StopSound(string clipName, string channelName) { }

    public void RegisterClip(string clipName, AudioClip clip) { }

    public void TransitToSnapshot(string snapshotName) { }

    public IAudioChannel? RegisterChannel(ChannelSettings settings) => null;

    public IAudioChannel? GetChannel(string channelName) => null;
}
