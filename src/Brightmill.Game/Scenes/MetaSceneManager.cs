/*
 * Lists the meta scene's four stages in running order. Only the init stage is gated, on the asset
 * loader that StartScene adds and MetaScene does not.
 */
namespace Brightmill.Game.Scenes;

public sealed class MetaSceneManager : SceneStartManager
{
    protected override IEnumerable<IStage> CreateStages() =>
        [
            Stage<MetaRirurePhase>("Meta rirure stage"),
            Stage<MetaResourcesLoadPhase>("Meta resource loading stage"),
            Stage<MetaSceneInitPhase>(
                "Meta init stage",
                Gate<AssetLoaderController>(assets => assets.IsAllLoaded())
            ),
            Stage<MetaSceneWindowPresentationPhase>("Meta Window Presentation stage"),
        ];
}
