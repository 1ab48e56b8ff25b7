using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Brightmill.Game.Persistence.Save.Serialization;

/// <summary>
/// Reads a text that did not read whole, one value at a time: a member whose value is of the wrong type or form
/// keeps the default of its class, and an entry of a list or dictionary that does not read is left out, so that one
/// damaged value costs only itself. The text is parsed into tokens first: the serializer can skip a token that it
/// could not take, but not reliably a value that it broke off in the middle of a text.
/// </summary>
internal static class ValueByValueReader
{
    /// <param name="setAside">Gets one text for each value passed over: its path, the reason and what became of it.</param>
    /// <exception cref="Exception">The text is no JSON, or a fault that is not the data's.</exception>
    public static object? Read(
        string text,
        Type type,
        JsonSerializerSettings settings,
        ICollection<string> setAside
    )
    {
        JsonSerializer serializer = JsonSerializer.CreateDefault(settings);
        serializer.Error += (_, error) => SetAside(error.ErrorContext, setAside);
        using var tokens = new JTokenReader(Parsed(text, settings));
        return serializer.Deserialize(tokens, type);
    }

    // Numbers, dates and texts as the serializer's own reading takes them.
    private static JToken Parsed(string text, JsonSerializerSettings settings)
    {
        using var reader = new JsonTextReader(new StringReader(text))
        {
            DateParseHandling = settings.DateParseHandling,
            FloatParseHandling = settings.FloatParseHandling,
            Culture = settings.Culture,
        };
        JToken token = JToken.ReadFrom(reader);
        if (reader.Read() && reader.TokenType != JsonToken.Comment)
            throw new JsonReaderException("The text goes on after its value.");
        return token;
    }

    // An error with no member or entry to pass over ends the reading, as does one that is not the data's.
    private static void SetAside(ErrorContext error, ICollection<string> setAside)
    {
        if (error.Handled || error.Member is null || !IsDataFault(error.Error))
            return;
        error.Handled = true;
        bool isEntry = error.OriginalObject is System.Collections.IEnumerable;
        // The entry's own path, when what failed was inside it, as its type tag.
        string path = error.Path ?? "";
        if (
            error.Member is int index
            && path.LastIndexOf($"[{index}]", StringComparison.Ordinal) is >= 0 and int at
        )
            path = path[..(at + $"[{index}]".Length)];
        // The first line, without the place in the text that the path already gives.
        string reason = error.Error.Message.Split('\n', 2)[0].Trim();
        if (reason.LastIndexOf(" Path '", StringComparison.Ordinal) is > 0 and int place)
            reason = reason[..place];
        setAside.Add(
            $"{path} could not be read ({Log.Quote(reason)}), so it {(isEntry ? "is left out" : "takes its default")}"
        );
    }

    // A value of the wrong type or form; what the serializer wraps is judged by what it wraps.
    private static bool IsDataFault(Exception exception) =>
        exception switch
        {
            JsonException { InnerException: { } inner } => IsDataFault(inner),
            JsonException
            or FormatException
            or OverflowException
            or InvalidCastException
            or ArgumentException => true,
            _ => false,
        };
}
