using Brightmill.Game.Persistence.Save.Serialization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Brightmill.Game.Economy.Portfolio;

/// <summary>
/// The record of a kind that this version lacks, as a cloud copy from a later one may hold. It is written back as
/// it came; failing to read it would cost the player every other business too.
/// </summary>
internal sealed class UnknownBusinessData(JObject stored) : BusinessData
{
    private JObject Stored { get; } = stored;

    public sealed class Converter : JsonConverter<BusinessData>
    {
        public override BusinessData? ReadJson(
            JsonReader reader,
            Type objectType,
            BusinessData? existingValue,
            bool hasExistingValue,
            JsonSerializer serializer
        )
        {
            if (reader.TokenType == JsonToken.Null)
                return null;
            // Read from where it stood, so that a value set aside inside it is named by its place in the save.
            string path = reader.Path;
            JObject stored = JObject.Load(reader);
            return StoredTypeBinder.Game.Knows((string?)stored["$type"])
                ? serializer.Deserialize<BusinessData>(new JTokenReader(stored, path))
                : new UnknownBusinessData(stored)
                {
                    Name = $"{stored["m_Name"]}",
                    Category = $"{stored["m_Category"]}",
                };
        }

        public override void WriteJson(JsonWriter writer, BusinessData? value, JsonSerializer serializer)
        {
            if (value is UnknownBusinessData unknown)
                unknown.Stored.WriteTo(writer);
            else
                serializer.Serialize(writer, value, typeof(BusinessData));
        }
    }
}
