using Brightmill.Game.Platform.Ads;
using Brightmill.Game.Platform.CloudSave;

namespace Brightmill.Game.Scenes;

/// <summary>Each gate reads a service that an earlier stage started.</summary>
public sealed class StartSceneManager : SceneStartManager
{
    protected override IEnumerable<IStage> CreateStages() =>
        [
            Stage<StartRirurePhase>("Start rirure stage"),
            Stage<LocalizationPhase>("Start Localization stage"),
            Stage<RegionLoadPhase>(
                "Start region loading stage",
                Gate<LocalizationController>(localization => localization.IsInit)
            ),
            Stage<LiveOpsLoadPhase>("Start liveOps loading stage"),
            Stage<StartResourcesLoadPhase>("Start resource loading stage"),
            Stage<ForceUpdatePhase>(
                "Start force update stage",
                Gate<AssetLoaderController>(assets => assets.IsAllLoaded())
            ),
            Stage<AuthenticationInitializePhase>("Start Authentication stage"),
            Stage<StartAdsPhase>(
                "Starting AdsController",
                Gate<AuthenticationServicesInitializer>(signIn =>
                    signIn.IsInitialized || signIn.IsInitializationFailed
                )
            ),
            Stage<StartSceneInitPhase>("Start init stage"),
            Stage<CheckInternetPhase>("Start check internet stage"),
            Stage<StartFinalPhase>("Start final stage", Gate<AdsController>(ads => ads.IsSdkFullInitialized)),
        ];
}
