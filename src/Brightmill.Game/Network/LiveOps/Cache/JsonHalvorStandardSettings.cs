using Newtonsoft.Json;

namespace Brightmill.Game.Network.LiveOps.Cache;

public interface IHalvorJsonSettings<out TSettings>
{
    TSettings GetStandardSettings();
}

/// <summary>The cache holds what a server sent, so it is read with the same care as a reply.</summary>
public sealed class JsonHalvorStandardSettings : IHalvorJsonSettings<JsonSerializerSettings>
{
    public JsonSerializerSettings GetStandardSettings() =>
        new(WireJson.NewSettings())
        {
            NullValueHandling = NullValueHandling.Ignore,
            DateFormatString = TimeMaster.FORMAT,
            Formatting = Formatting.Indented,
        };
}
