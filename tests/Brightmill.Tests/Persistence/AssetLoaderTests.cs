/*
 * Tests the asset loader inside a sandbox that serves one text asset and one view template. They
 * cover its ways of loading (queued, awaited, by routine and blocking) and the two things that
 * keep an asset: recent use and live instances. Release takes two steps: an asset is marked or
 * loses its instances, and a later call of UnloadUnusedAssets drops it once it has been idle long
 * enough.
 */
namespace Brightmill.Tests.Persistence;

public sealed class AssetLoaderTests : IDisposable
{
    private readonly Sandbox m_Sandbox = new();
    private readonly AssetLoader m_Loader = new Game.Persistence.MainConfigurator().GetAssetLoader();
    /// <summary>
    /// Goes up each time the text asset is really made, and the number becomes its text: "1" means
    /// the first copy is still cached, "2" that it was released and loaded again.
    /// </summary>
    private int m_Loads;

    public AssetLoaderTests()
    {
        m_Sandbox.App.Assets.Add("text", () => new TextAsset("text", $"{++m_Loads}"));
        m_Sandbox.App.Assets.Set("view", new ViewTemplate("view", () => new Column { new Row() }));
    }

    public void Dispose() => m_Sandbox.Dispose();

    [Fact]
    public void TheQueueLoadsEachKeyOnceAndEmptiesEvenAfterAFailure()
    {
        foreach (string key in (string[])["missing", "text", "text"])
            m_Loader.RequestToLoadAddressableAsset<TextAsset>(key);
        // Waits for a key that is already queued, so the queue has to finish this task too.
        Task<TextAsset?> missing = m_Loader.LoadAsync<TextAsset>("missing");
        Assert.True(m_Loader.IsDownloadingQueueNotEmpty());

        m_Sandbox.Scene.StartRoutine(m_Loader.DownloadAll());
        // IsCompletedSuccessfully is false for a faulted task, so a missing asset must end the
        // wait without an exception.
        m_Sandbox.WaitUntil(() => missing.IsCompletedSuccessfully);

        Assert.False(m_Loader.IsDownloadingQueueNotEmpty());
        Assert.Equal("1", m_Loader.LoadSync<TextAsset>("text").Object.Text);
        Assert.Equal(1, m_Sandbox.ExpectError("missing"));
    }

    [Fact]
    public void ABlockingLoadEndsTheWaitForTheSameKey()
    {
        TextAsset? received = null;
        // Both waits begin before the blocking load, which must then serve them with the very
        // object it returns.
        m_Sandbox.Scene.StartRoutine(m_Loader.Load<TextAsset>("text", asset => received = asset));
        Task<TextAsset?> awaited = m_Loader.LoadAsync<TextAsset>("text");
        TextAsset loaded = m_Loader.LoadSync<TextAsset>("text").Object;

        m_Sandbox.WaitUntil(() => awaited.IsCompletedSuccessfully);
        Assert.Same(loaded, received);
    }

    /// <summary>
    /// The limit is ten seconds: 9.9 keeps the first copy and 10.1 drops it, unless a new request
    /// after the mark has cancelled the release.
    /// </summary>
    [Theory]
    [InlineData(9.9, false, "1")]
    [InlineData(10.1, false, "2")]
    [InlineData(10.1, true, "1")]
    public void AMarkedAssetGoesAfterTenIdleSeconds(double seconds, bool isUsedAgain, string expectedLoad)
    {
        m_Loader.LoadSync<TextAsset>("text");
        m_Loader.UnloadAsset("text");
        if (isUsedAgain)
            m_Loader.RequestToLoadAddressableAsset<TextAsset>("text");
        m_Sandbox.Wait(seconds);
        m_Loader.UnloadUnusedAssets();

        Assert.Equal(expectedLoad, m_Loader.LoadSync<TextAsset>("text").Object.Text);
    }

    [Fact]
    public void ATemplateStaysUntilItsLastInstanceIsGone()
    {
        Column inScene = m_Loader.InstantiateSync<Column>("view", m_Sandbox.Scene)!;
        Column global = m_Loader.InstantiateSync<Column>(
            "view",
            m_Sandbox.Scene,
            typeof(GlobalResourceContext)
        )!;

        // Destroys only what was made for the scene; the instance made under the global context
        // still holds the template.
        m_Loader.ClearAllObjectsByContext(typeof(SceneResourceContext));
        Assert.Equal((true, false), (inScene.IsDestroyed, global.IsDestroyed));
        Assert.True(SurvivesRelease());

        // This column did not come from the loader, so the call logs an error and must not count
        // as the return of the real instance.
        m_Loader.UnloadInstance("view", new Column());
        m_Sandbox.ExpectError("not exists in cache");
        m_Loader.UnloadInstance("view", global);
        Assert.False(SurvivesRelease());

        bool SurvivesRelease()
        {
            // Eleven seconds exceed the idle limit, so only a live instance can still keep the
            // template.
            m_Sandbox.Wait(11, frameSeconds: 1);
            m_Loader.UnloadUnusedAssets();
            return m_Loader.IsAssetLoad("view");
        }
    }

    [Fact]
    public void AnAssetMarkedUnderALiveInstanceStaysUntilTheSceneClearsIt()
    {
        Column shown = m_Loader.InstantiateSync<Column>("view", m_Sandbox.Scene)!;
        m_Loader.UnloadAsset("view");
        m_Sandbox.Wait(11, frameSeconds: 1);
        m_Loader.UnloadUnusedAssets();
        // The mark and the idle time are both in place, yet the instance on show outweighs them.
        Assert.True(m_Loader.IsAssetLoad("view"));

        m_Loader.ClearAllObjectsByContext(typeof(SceneResourceContext));
        // The idle time is allowed to pass once more after the last instance has gone, before the
        // sweep that must drop the template.
        m_Sandbox.Wait(11, frameSeconds: 1);
        m_Loader.UnloadUnusedAssets();

        Assert.Equal((true, false), (shown.IsDestroyed, m_Loader.IsAssetLoad("view")));
    }
}
