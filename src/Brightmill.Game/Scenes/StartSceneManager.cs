/*
 * Orders the start-up as a chain of stages, from texts and region through live ops, assets,
 * version check, sign-in and ads to the final stage. A gate holds its stage until its condition is
 * true, and a stage with several gates needs them all. The controllers polled here are those
 * StartScene adds.
 */
using Brightmill.Game.Network.Internet;
using Brightmill.Game.Network.LiveOps;
using Brightmill.Game.Network.SupportMail;
using Brightmill.Game.Platform.Ads;
using Brightmill.Game.Platform.CloudSave;
using Brightmill.Game.Platform.ForceUpdate;
using Brightmill.Game.Platform.Region;
using Brightmill.Game.Ui.Language;

namespace Brightmill.Game.Scenes;

/// <summary>Each gate reads a service that an earlier stage started.</summary>
public sealed class StartSceneManager : SceneStartManager
{
    /// <summary>
    /// Resource loading has no gate, so it need not wait for the live-ops answer; the force update
    /// stage then waits for that answer, the assets and the support mail together. Ads are awaited
    /// twice: IsSdkInitialized opens the init stage, while IsSdkFullInitialized is needed only for
    /// the final one. Keep a gated stage below the one that starts its service, or the gate would
    /// wait for something that has not begun.
    /// </summary>
    protected override IEnumerable<IStage> CreateStages() =>
        [
            Stage<StartRirurePhase>("Start rirure stage"),
            Stage<LocalizationPhase>("Start Localization stage"),
            Stage<RegionLoadPhase>(
                "Start region loading stage",
                Gate<LocalizationController>(localization => localization.IsInit)
            ),
            Stage<LiveOpsLoadPhase>(
                "Start liveOps loading stage",
                Gate<RegionController>(region => region.IsActivated)
            ),
            Stage<StartResourcesLoadPhase>("Start resource loading stage"),
            Stage<ForceUpdatePhase>(
                "Start force update stage",
                Gate<HalvorLiveOpsController>(liveOps => liveOps.IsGetResponseOnce),
                Gate<AssetLoaderController>(assets => assets.IsAllLoaded()),
                Gate<SupportMailController>(mail => mail.IsLoaded)
            ),
            Stage<AuthenticationInitializePhase>(
                "Start Authentication stage",
                Gate<ForceUpdateController>(update => update.IsVersionValid)
            ),
            Stage<StartAdsPhase>(
                "Starting AdsController",
                Gate<AuthenticationServicesInitializer>(signIn =>
                    signIn.IsInitialized || signIn.IsInitializationFailed
                )
            ),
            Stage<StartSceneInitPhase>("Start init stage", Gate<AdsController>(ads => ads.IsSdkInitialized)),
            Stage<CheckInternetPhase>(
                "Start check internet stage",
                Gate<RequiredInternetController>(internet => internet.HasInternet)
            ),
            Stage<StartFinalPhase>(
                "Start final stage",
                Gate<AdsController>(ads => ads.IsSdkFullInitialized),
                Gate<LanguageInitializer>(language => language.IsLanguageLoaded)
            ),
        ];
}
