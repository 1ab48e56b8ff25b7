namespace Brightmill.Game.Ui.Localization.Tables;

public static class Extentions
{
    /// <summary>Null for an extension that is not exactly ".csv", ".xml" or ".json".</summary>
    public static IParser? CreateParserForPath(string filePath) =>
        Path.GetExtension(filePath) switch
        {
            ".csv" => new CSVParser(),
            ".xml" => new XMLParser(),
            ".json" => new JsonParser(),
            _ => null,
        };

    /// <summary>For <see cref="Translator.OnTextChanged"/>.</summary>
    public static Action<string> GetSetTextMethod(this Label textView) => text => textView.Text = text;
}
