using Brightmill.Game.Persistence.Bundles;

namespace Brightmill.Samples.Bundles;

/// <summary>A bundle's picture, and the progress of its download.</summary>
public abstract class BundleCard : Card
{
    private readonly AssetBundleMainService m_Service;
    private readonly DownloadView m_Progress = new();

    protected BundleCard(AssetBundleMainService service, string bundleName)
    {
        (m_Service, Name) = (service, bundleName);
        Add(new Row(Space.Large) { Picture, new Column(Space.Small) { Line, m_Progress }.Grow() });
        Line.Add(Texts.Name().Saying(bundleName).Grow());
    }

    public Image Picture { get; } = new Image().Sized(Sizes.LargeTile);

    protected Row Line { get; } = new(Space.Small);

    protected void Load() => m_Service.AddBundleToDownload(Name, Show, m_Progress.Show);

    private void Show(BundleComplete report)
    {
        Picture.Sprite = report.Bundle?.LoadAsset<Sprite>(DemoBundles.SpriteName);
        Log.Info($"Loaded {report.BundleName}: {report.Result}");
    }
}

/// <summary>Asks for its bundle at once, before the manifests are in hand, and keeps it.</summary>
public sealed class StarController(AssetBundleMainService service, string bundleName)
    : BundleCard(service, bundleName)
{
    protected override void OnEnabled() => Load();
}

/// <summary>Loads its bundle on demand, and lets it be unloaded while the picture is not shown.</summary>
public sealed class RestBundleController : BundleCard
{
    public RestBundleController(
        AssetBundleMainService service,
        AssetBundleUnloaderService unloader,
        string bundleName
    )
        : base(service, bundleName)
    {
        Line.Add(SampleViews.Action("Show", Load).Named($"Show {bundleName}"));
        Line.Add(SampleViews.Action("Hide", () => Picture.Sprite = null).Named($"Hide {bundleName}"));
        unloader.AddUnloadStrategy(bundleName, new UnloadStrategy(Picture));
    }

    private sealed class UnloadStrategy(Image picture) : IUnloadOperation
    {
        public bool Check() => picture.Sprite is null;
    }
}

public sealed class DownloadView : ProgressBar
{
    public void Show(DownloadProgress progress) => Value = progress.Progress;
}
