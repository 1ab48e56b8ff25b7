using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Brightmill.Game.Persistence.Save.Serialization;

public interface IJsonSettings
{
    JsonSerializerSettings GetStandardSettings();

    /// <summary>The same form, with members reached by reflection, for texts that are read about once a run.</summary>
    IJsonSettings ReadingOnce => this;
}

/// <summary>The JSON form of saves, tables and request bodies.</summary>
/// <param name="resolver">How classes are read and written; the stored fields by default.</param>
public sealed class JsonStandardSettings(IContractResolver? resolver = null) : IJsonSettings
{
    public const string DateFormat = "d.M.yyyy HH:mm:ss";

    public JsonSerializerSettings GetStandardSettings() =>
        new()
        {
            TypeNameHandling = TypeNameHandling.Auto,
            SerializationBinder = StoredTypeBinder.Game,
            ContractResolver = resolver ?? StoredFieldsResolver.Instance,
            NullValueHandling = NullValueHandling.Ignore,
            DateFormatString = DateFormat,
            // A text stays a text, even when a player named a business after a date.
            DateParseHandling = DateParseHandling.None,
            Culture = CultureInfo.InvariantCulture,
            Formatting = Formatting.Indented,
        };

    public IJsonSettings ReadingOnce =>
        resolver is null ? new JsonStandardSettings(StoredFieldsResolver.ReadOnce) : this;
}

/// <summary>Compact JSON of plain fields, without type tags or the stored date format.</summary>
public sealed class JsonPlainSettings : IJsonSettings
{
    private static readonly IContractResolver s_Resolver = new StoredFieldsResolver { FieldsOnly = true };

    public JsonSerializerSettings GetStandardSettings() => new() { ContractResolver = s_Resolver };
}
