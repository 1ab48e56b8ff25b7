namespace Brightmill.Tests.Persistence;

public sealed class AssetReleaseTests : IDisposable
{
    private const string Key = "alliance/images/level_2";

    private readonly Player m_Player = new();

    public void Dispose() => m_Player.Dispose();

    [Fact]
    public void TheRunningGameReleasesAnAssetMarkedAfterTheRoutineWentToSleep()
    {
        var loader = m_Player.Get<AssetLoader>();
        // Long enough for what start-up marked to go, so that nothing is left to look at.
        m_Player.Wait(15);
        Assert.False(loader.HasMarkedAssets);

        loader.LoadSync<Sprite>(Key);
        loader.UnloadAsset(Key);
        // Looking the asset up would cancel its release, so the first look is the last.
        m_Player.Wait(9);
        Assert.True(loader.HasMarkedAssets);
        m_Player.Wait(2);
        Assert.False(loader.IsAssetLoad(Key));
        Assert.False(loader.HasMarkedAssets);
    }
}
