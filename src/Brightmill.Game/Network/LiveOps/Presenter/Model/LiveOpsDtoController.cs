/*
 * Keeps the live-ops reply in use and turns its JSON values into typed parameters. A new reply is
 * validated, then held, cached and time-stamped; a refused one changes nothing. Reading a key
 * falls back on the cached reply when none is held yet, and every outcome of the lookup is
 * returned as a Result with a reason on failure.
 */
using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Brightmill.Game.Network.LiveOps.Presenter.Model;

/// <summary>Holds the reply in use and reads parameters out of it.</summary>
public interface ILiveOpsDtoController
{
    DateTime GetLastUpdateTime();

    void UpdateDto(LiveOpsDto? dto);

    bool IsDtoValid([NotNullWhen(true)] LiveOpsDto? dto, out string error);

    Result<object> GetParameters(string key, Type type);
}

public sealed class LiveOpsDtoController(
    IDateController dateController,
    ILiveOpsCacheManager cacheManager,
    IStatusValidator statusValidator
) : ILiveOpsDtoController
{
    /// <summary>
    /// Stays at the default DateTime until a reply is accepted. Taking the reply from the cache
    /// does not set it, so cached data does not count as freshly fetched.
    /// </summary>
    private DateTime m_LastUpdateTime;
    private LiveOpsDto? m_LiveOpsDto;

    public DateTime GetLastUpdateTime() => m_LastUpdateTime;

    public void UpdateDto(LiveOpsDto? dto)
    {
        // Leaving here keeps the previous reply, cache entry and time, so a bad answer does not
        // displace good data.
        if (!IsDtoValid(dto, out string error))
        {
            Log.Error($"LiveOps >>> LiveOpsDto is not valid! Reason '{error}'");
            return;
        }
        m_LiveOpsDto = dto;
        cacheManager.SetCachedObject(dto);
        m_LastUpdateTime = dateController.GetNowTime();
    }

    /// <summary>
    /// Checks the held reply only and does not look in the cache, so it reports a null dto until
    /// UpdateDto or GetParameters has filled the field.
    /// </summary>
    public bool IsDtoValid(out string error) => IsDtoValid(m_LiveOpsDto, out error);

    public bool IsDtoValid([NotNullWhen(true)] LiveOpsDto? dto, out string error)
    {
        // Null is tested first because the status is read from the dto. The empty error doubles as
        // the mark of success, so each failure needs a non-empty text.
        error =
            dto is null ? "Dto is null!"
            : statusValidator.IsValidStatus(dto.Status) ? ""
            : $"Status '{dto.Status}' is not valid!";
        return error == "";
    }

    public Result<object> GetParameters(string key, Type type)
    {
        // HasCachedObject looks at the save but GetCachedDto at the copy in memory, so this can
        // still give null before the cache manager's Load. The field then stays null and the next
        // call tries again.
        m_LiveOpsDto ??= cacheManager.HasCachedObject() ? cacheManager.GetCachedDto() : null;
        if (m_LiveOpsDto is null)
            return Result<object>.Fail("LiveOpsDto is null!");
        JToken? node = m_LiveOpsDto.Data?.GetValueOrDefault(key);
        // A plain value is unwrapped and must match the type exactly, with no conversion: JSON 5
        // is held as a long, so asking for long succeeds and asking for int fails. A missing key
        // and a JSON null both end in the null case. Objects are converted, while an array fails
        // unless JArray itself is asked for.
        return (node is JValue plain ? plain.Value : node) switch
        {
            null => Result<object>.Fail("LiveOpsParams is null!"),
            var value when value.GetType() == type => Result<object>.Success(value),
            JObject fields => Convert(fields, type),
            _ => Result<object>.Fail($"Can't deserialize parameter '{type}'"),
        };
    }

    private static Result<object> Convert(JObject fields, Type type)
    {
        // A value that does not fit the type becomes a failed Result, so one bad key does not
        // throw into the caller.
        try
        {
            return Result<object>.Success(
                fields.ToObject(type, JsonSerializer.Create(WireJson.NewSettings()))
            );
        }
        catch (Exception exception)
        {
            Log.Error($"Can't deserialize parameter '{Log.Quote(exception.Message)}'");
            return Result<object>.Fail(exception.Message);
        }
    }
}
