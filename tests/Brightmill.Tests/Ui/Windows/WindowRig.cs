/*
 * Gives window tests a manager on an empty scene and turns what it reports into plain strings.
 * Tests declare windows by key, open them, and compare Notices and Picture with the expected text.
 * The rig observes both window states and the stack, and both kinds of notice end up in Record in
 * the order they arrive.
 */
using Brightmill.Game.Framework.Logging;
using Brightmill.Game.Ui.Windows.Background;
using Brightmill.Game.Ui.Windows.Graphics;

namespace Brightmill.Tests.Ui.Windows;

/// <summary>The game's window service on an empty scene, with a record of every notice.</summary>
internal sealed class WindowRig : Sandbox, IWindowStatementObserver, IWindowStackObserver
{
    private const string SceneName = "Windows";

    public WindowRig()
    {
        // Notices is initialised before this body runs, so a notice sent during setup would find
        // its list.
        Manager = new ExampleWindowManagerFactory(new EngineLogger(), null).CreateWindowManager(null, [this]);
        Manager.StackEvents.Attach(this);
        App.Scenes.Register(SceneName, _ => { });
    }

    public IWindowsManager Manager { get; set; }
    public Dictionary<string, SimpleWindowGraphics> Views { get; } = [];
    public List<string> Notices { get; } = [];
    /// <summary>
    /// Runs inside the notification, after the notice is recorded, so a test can call the manager
    /// in the middle of an operation.
    /// </summary>
    public Action? OnNotice { get; set; }

    public DefaultFade? Fade => App.Display.Root.Find<DefaultFade>();

    /// <summary>The visible windows from back to front, with "#" for the fade.</summary>
    public string Picture =>
        string.Concat(
            App.Display.Root.FindAll<Element>()
                .Select(element =>
                    element switch
                    {
                        DefaultFade => "#",
                        SimpleWindowGraphics => element.Name,
                        _ => "",
                    }
                )
        );

    public SimpleWindowGraphics Declare(string key, Action<IWindowBuilder>? configure = null)
    {
        IWindowBuilder builder = Manager.Declare(key);
        configure?.Invoke(builder);
        // The view is created and stored under its key before Submit receives it; declaring a key
        // again replaces the entry in Views.
        builder.Submit(Views[key] = Scene.Add(new SimpleWindowGraphics { Name = key }));
        return Views[key];
    }

    public void OpenAll(params string[] keys)
    {
        // All windows are requested without a pause, so later requests can arrive while earlier
        // ones are still opening.
        Array.ForEach(keys, key => Manager.Open(key));
        Wait(2);
    }

    public void ReloadScene() => App.Scenes.Load(SceneName);

    public void NotifyOnStateChanged(string windowKey, string stateKey) => Record($"{windowKey} {stateKey}");

    /// <summary>
    /// Count and top window are joined without a space, as in "2A" for two windows with A on top.
    /// </summary>
    public void NotifyOnStackChanged(StackOperationInfo info) =>
        Record($"{info.StackOperationName} {info.StackCount}{info.TopWindow}");

    private void Record(string notice)
    {
        Notices.Add(notice);
        OnNotice?.Invoke();
    }
}
