using Brightmill.Game.Network.LiveOps.Cache;
using Brightmill.Game.Network.LiveOps.Requests;
using Newtonsoft.Json.Linq;

namespace Brightmill.Game.Network.LiveOps;

/// <summary>Holds the remote configuration. Each lookup converts anew, so keep a value that is needed often.</summary>
[Controller]
public sealed class HalvorLiveOpsContainer
{
    private HalvorLiveOpsResponseDto? m_HalvorLiveOpsResponseDto;

    // A refresh brings a refused value again; it must not reach the cache before its feature next refuses it.
    private readonly Dictionary<string, string> m_Refused = [];

    public bool IsDtoSet => m_HalvorLiveOpsResponseDto?.Data is not null;

    /// <summary>Reads a JSON object as any class, and a text, <c>long</c>, <c>double</c> or <c>bool</c> as itself.</summary>
    public HalvorResult<T> Get<T>(string key)
    {
        if (m_HalvorLiveOpsResponseDto?.Data is not { } values)
            return Missing<T>(HalvorReason.NotSet);
        if (!values.TryGetValue(key, out object? value))
            return Missing<T>(HalvorReason.NotContain);
        if (value is null)
            return Refuse<T>(HalvorReason.Null, "value of liveops parameter is null");
        return value.GetType() == typeof(T)
            ? new((T)value, true, HalvorReason.Success)
            : Desearialize<T>(value);
    }

    /// <summary>Forgets a value that its feature refused, so that it is neither used again nor cached.</summary>
    public void Drop(string key)
    {
        if (m_HalvorLiveOpsResponseDto?.Data?.Remove(key, out object? value) == true)
            m_Refused[key] = Text(value);
    }

    public void SetDto(HalvorLiveOpsResponseDto dto) => m_HalvorLiveOpsResponseDto = dto;

    public void UpdateDto(HalvorLiveOpsResponseDto dto)
    {
        SetDto(dto);
        EventManager.Trigger<UpdateLiveopsSignal>();
    }

    public LocalCacheData ConvertToSaveData() =>
        new()
        {
            Data = new(
                (m_HalvorLiveOpsResponseDto?.Data ?? []).Where(pair =>
                    m_Refused.GetValueOrDefault(pair.Key) is not { } refused || refused != Text(pair.Value)
                )
            ),
            Version = Application.Current.Host.Device.AppVersion,
        };

    private static string Text(object? value) => value is JToken token ? token.ToString() : $"{value}";

    private static HalvorResult<T> Desearialize<T>(object value)
    {
        if (value is not JObject node)
            return Refuse<T>(HalvorReason.NotJObject, $"Can't deserialize parameter '{typeof(T).FullName}'");
        try
        {
            return node.ToObject<T>(WireJson.Plain()) is { } result
                ? new(result, true, HalvorReason.Success)
                : Refuse<T>(HalvorReason.AfterDeserializeNull, "after deserialize value is null");
        }
        catch (Exception exception)
        {
            return Refuse<T>(
                HalvorReason.ExceptionWhenDeserialize,
                $"Wrong type '{Log.Quote(exception.Message)}'"
            );
        }
    }

    private static HalvorResult<T> Refuse<T>(HalvorReason reason, string error)
    {
        Log.Error(error);
        return Missing<T>(reason);
    }

    private static HalvorResult<T> Missing<T>(HalvorReason reason) => new(default, false, reason);
}
