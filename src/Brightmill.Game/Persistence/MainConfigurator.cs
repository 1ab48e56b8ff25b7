/*
 * Builds services for the application context, one in each method marked as a bean: two
 * serializers, the asset loader and the live-ops presenter.
 */
using Brightmill.Game.Network.LiveOps.Presenter;
using Brightmill.Game.Network.LiveOps.Presenter.Model;
using Brightmill.Game.Network.SupportMail;
using Brightmill.Game.Persistence.Save.Serialization;

namespace Brightmill.Game.Persistence;

[Configurator]
public sealed class MainConfigurator
{
    private const float IdleSecondsBeforeRelease = 10;

    /// <summary>
    /// MainDataManager takes this one for the node table's texts, and the file serializer below for
    /// the save files.
    /// </summary>
    [Bean]
    public ISerializer GetSerializer() => new JsonMemorySerializer(new StubEncoder());

    [Bean]
    public IFileSerializer GetFileSerializer() => new JsonFileSerializer();

    [Bean]
    public AssetLoader GetAssetLoader() =>
        new(
            new CommonDestroyStrategy(),
            new TimeUnloadStrategy(IdleSecondsBeforeRelease),
            new SimpleContextUnloader()
        );

    /// <summary>
    /// Both beans are looked up while the method runs, so the current context must be able to give
    /// them by then.
    /// </summary>
    [Bean]
    public ILiveOpsPresenter GetLiveOpsPresenter() =>
        new LiveOpsController(
            new LiveOpsSettings(
                ApplicationContext.Current.GetBean<SimpleLiveOpsCacheManager>(),
                new DefaultLiveOpsUrlBuilder(DefaultLiveOpsUrlBuilder.GameAppName),
                new SampleLiveOpsRequestObjectFactory(ApplicationContext.Current.GetBean<IUserIdController>())
            )
        );
}
