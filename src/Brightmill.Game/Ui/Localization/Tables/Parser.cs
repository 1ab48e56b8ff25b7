/*
 * Puts the CSV, XML and JSON readers behind one interface, so that a table's format is settled by
 * the parser chosen for it. The one-argument Parse passes the arguments from construction to the
 * format's own two-argument Parse, which hands the text to its reader.
 */
namespace Brightmill.Game.Ui.Localization.Tables;

/// <summary>Turns a table's text into its cells, indexed by column and then by row.</summary>
public interface IParser
{
    string?[,] Parse(string text);

    string?[,] Parse(string text, IParserArgs? args);
}

public abstract class Parser(IParserArgs? args) : IParser
{
    private readonly CSVParserArgs? m_Args = args as CSVParserArgs;

    public abstract Type ParserArgsType { get; }

    /// <summary>
    /// Passes null when the constructor was given anything but CSVParserArgs.
    /// </summary>
    public string?[,] Parse(string text) => Parse(text, m_Args);

    public abstract string?[,] Parse(string text, IParserArgs? args);
}

public sealed class CSVParser(IParserArgs? args = null) : Parser(args)
{
    public override Type ParserArgsType => typeof(CSVParserArgs);

    /// <summary>
    /// This grid has a spare column and row of nulls, while the JSON and XML grids have none.
    /// </summary>
    public override string?[,] Parse(string text, IParserArgs? args) => CSVReader.SplitCsvGrid(text, args);
}

public sealed class JsonParser(IParserArgs? args = null) : Parser(args)
{
    public override Type ParserArgsType => typeof(JsonArgs);

    /// <summary>
    /// Throws FormatException when a row lacks a language code.
    /// </summary>
    public override string?[,] Parse(string text, IParserArgs? args) => JsonReader.GetTable(text);
}

public sealed class XMLParser(IParserArgs? args = null) : Parser(args)
{
    public override Type ParserArgsType => typeof(XMLParserArgs);

    public override string?[,] Parse(string text, IParserArgs? args) => XMLReader.ParseXml(text);
}

public interface IParserArgs;

public sealed record CSVParserArgs(int ColumsCount = 2) : IParserArgs
{
    public static CSVParserArgs Default() => new();
}

public readonly record struct JsonArgs : IParserArgs;

public sealed record XMLParserArgs : IParserArgs;
