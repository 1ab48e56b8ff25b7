using Brightmill.Game.Platform.Developer.Views;

namespace Brightmill.Game.Platform.Developer;

/// <summary>Keeps the developer area hidden until it is unlocked on this device.</summary>
/// <param name="overlay">Null in a scene without a cheat button.</param>
[Stage(typeof(StartSceneInitPhase), 500)]
[Stage(typeof(CoreSceneInitPhase), 500)]
public sealed class TestingController(DeveloperOverlay? overlay = null) : StagedController
{
    public const string SecretKey = "TestingController_SecretKey";

    private ManagedWindow<CheatPanel>? m_Panel;

    public static TestingController? Instance => Scene.Active.State<Live>().Controller;

    public static bool SecretKeyInserted
    {
        get => Application.Current.Preferences.GetInt(SecretKey) == 1;
        set => Instance?.SetSecretInserted(value);
    }

    public static bool TestEnable => SecretKeyInserted || DeveloperSettings.Current.EasyCheats;

    public void SetSecretInserted(bool value)
    {
        Application.Current.Preferences.SetInt(SecretKey, value ? 1 : 0);
        Application.Current.WritesDebug = DebugConsole.IsDetailedLogOn;
        overlay?.SetActive(value);
    }

    // Built on first use: its switches apply their stored values only once a tester has seen them.
    public void OnClickCheatButton() => (m_Panel ??= this.DeclareWindow<CheatPanel>(CheatPanel.Key)).Open();

    protected override void OnPreInit()
    {
        try
        {
            Scene!.State<Live>().Controller = this;
            if (DeveloperSettings.Current.EasyCheats)
                SetSecretInserted(true);
            overlay?.TestButton.Clicked += OnClickCheatButton;
            overlay?.SetActive(TestEnable);
            Application.Current.WritesDebug = DebugConsole.IsDetailedLogOn;
            if (TestEnable)
                DebugConsole.Current.Enable();
        }
        catch (Exception exception)
        {
            Log.Error($"Expected exception {exception}");
        }
    }

    private sealed class Live
    {
        public TestingController? Controller { get; set; }
    }
}
