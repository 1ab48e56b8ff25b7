/*
 * Lists the core scene's stages in the order they run, with the conditions that hold them back.
 * The first two have no gate; the init stage waits for the assets.
 */
using Brightmill.Game.Ui.Language;

namespace Brightmill.Game.Scenes;

public sealed class CoreSceneManager : SceneStartManager
{
    /// <summary>
    /// The final stage also waits for the language, read from LanguageInitializer, which CoreScene
    /// adds itself; the asset loader comes from StartScene.
    /// </summary>
    protected override IEnumerable<IStage> CreateStages() =>
        [
            Stage<CoreRirurePhase>("Rirure stage"),
            Stage<CoreResourcesLoadPhase>("Resource load stage"),
            Stage<CoreSceneInitPhase>(
                "Core init stage",
                Gate<AssetLoaderController>(assets => assets.IsAllLoaded())
            ),
            Stage<CoreFinalPhase>(
                "Core Final stage",
                Gate<AssetLoaderController>(assets => assets.IsAllLoaded()),
                Gate<LanguageInitializer>(language => language.IsLanguageLoaded)
            ),
        ];
}
