using Brightmill.Game.Persistence.Save.Serialization;

namespace Brightmill.Game.Persistence;

[Configurator]
public sealed class MainConfigurator
{
    private const float IdleSecondsBeforeRelease = 10;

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
}
