/*
 * Keeps a reply twice: in the save, and in a field that readers get. Load copies the save into the
 * field and SetCachedObject writes both, so one of them must run before GetCachedDto can return
 * anything.
 */
namespace Brightmill.Game.Network.LiveOps.Presenter.Model;

public interface ILiveOpsCacheManager
{
    bool HasCachedObject();

    /// <summary>Null until <see cref="Load"/> or <see cref="SetCachedObject"/>.</summary>
    LiveOpsDto? GetCachedDto();

    void SetCachedObject(LiveOpsDto dto);

    void Load();
}

/// <summary>Keeps the last good reply in the save.</summary>
[Controller]
public sealed class SimpleLiveOpsCacheManager : ILiveOpsCacheManager
{
    [Inject]
    private readonly IDataManager m_DataManager = null!;

    private LiveOpsDto? m_LiveOpsDto;

    private LiveOpsData Data => m_DataManager.GetData<LiveOpsData>();

    /// <summary>
    /// Asks the save, not the field, so it can be true while GetCachedDto still returns null.
    /// </summary>
    public bool HasCachedObject() => Data.LiveOpsDto is not null;

    public LiveOpsDto? GetCachedDto() => m_LiveOpsDto;

    public void SetCachedObject(LiveOpsDto dto) => Data.LiveOpsDto = m_LiveOpsDto = dto;

    public void Load() => m_LiveOpsDto = Data.LiveOpsDto;
}
