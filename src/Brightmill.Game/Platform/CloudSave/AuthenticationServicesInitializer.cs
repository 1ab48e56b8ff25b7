/*
 * Loads the cloud save configuration, creates the services that both the platform and the
 * configuration allow, and signs in to them side by side. The outcome stays in IsInitialized,
 * IsInitializationFailed and EnabledServices, from which AuthenticationSystemController decides
 * whether to wire the services.
 */
using Brightmill.Game.Platform.CloudSave.Storage;

namespace Brightmill.Game.Platform.CloudSave;

/// <summary>Signs in to every enabled service during the start-up.</summary>
[SceneBean(Context = typeof(GlobalContext))]
[Stage(typeof(AuthenticationInitializePhase), 0)]
[IgnoreOtherStages]
public sealed class AuthenticationServicesInitializer : StagedController
{
    public const string AuthenticationConfigKey = "AuthenticationConfig";
    public const int DefaultSaveInterval = 300;

    [Inject]
    private readonly IConfigLoader m_ConfigLoader = null!;

    private AuthenticationSystemConfig? m_Config;

    public bool IsInitialized { get; private set; }
    public bool IsInitializationFailed { get; private set; }
    public IReadOnlyList<IAuthenticationServiceController> EnabledServices { get; private set; } = [];

    /// <summary>Seconds between uploads.</summary>
    public int SaveInterval => m_Config?.SaveInterval ?? DefaultSaveInterval;

    /// <summary>Holds back uploads until the player has been offered the cloud copy anew.</summary>
    public void ForgetComparison() =>
        Application.Current.Preferences.Delete(GooglePlayAuthenticationController.ComparedPreference);

    /// <summary>
    /// Not awaited, so OnIniting can return while sign-ins are still running; until they end, both
    /// outcome flags are false.
    /// </summary>
    protected override void OnIniting() => Initialize().Forget();

    /// <summary>
    /// Without a platform the list is empty, and Initialize still succeeds, because waiting for no
    /// sign-ins completes at once.
    /// </summary>
    private static IAuthenticationServiceController[] AvailableServices() =>
        CloudSettings.CreatePlatform() is { } platform
            ? [new GooglePlayAuthenticationController(platform)]
            : [];

    private async Task Initialize()
    {
        try
        {
            KeepAcrossScenes();
            m_Config = m_ConfigLoader.LoadConfig<AuthenticationSystemConfig>(AuthenticationConfigKey);
            if (m_Config is null)
                Log.Error("[AuthenticationSystemController] Config is not loaded");
            // A missing or disabled configuration leaves through the finally block, so it counts
            // as a failed initialization too.
            if (m_Config is not { IsEnabled: true } config)
                return;
            EnabledServices = [.. AvailableServices().Where(service => config.Enables(service.Key))];
            // A refused sign-in does not fail the start: the service records it in IsAuthenticated
            // and HasProblem. An exception does, since the next line is then skipped.
            await Task.WhenAll(EnabledServices.Select(service => service.AutomaticSignIn()));
            IsInitialized = true;
        }
        finally
        {
            IsInitializationFailed = !IsInitialized;
        }
    }
}
