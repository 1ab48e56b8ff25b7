/*
 * Holds the marks that reading compares text with: CellReader cuts on the separator and looks for
 * the layout tag, and ParsingProcess looks for region titles.
 */
namespace Brightmill.Game.Persistence.Csv;

/// <summary>The marks of the game's own table layout.</summary>
public static class CSVConst
{
    public const char DEFAULT_CELL_SEPARATOR = ',';

    public const string AUTO_HEADER_TAG = "##Header";
    public const string AUTO_HEADER_TITLE = "Title";
    public const string AUTO_HEADER_MAPPING = "Mapping";
    public const string AUTO_HEADER_GROUPS = "Groups";
    public const string AUTO_HEADER_COLUMNS = "Columns";
    public const string AUTO_HEADER_START = "Start";

    /// <summary>
    /// Also begins AUTO_HEADER_TAG, so a test for this prefix alone matches a layout cell too.
    /// </summary>
    public const string RANGE_TAG = "##";
    public const string STOP_TAG = "!##";

    public const char CELL_PARAMS_NAME = '#';
    public const char CELL_PARAMS_START = '{';
    public const char CELL_PARAMS_END = '}';
    public const char CELL_PARAMS_ELEMENTS_SEPARATOR = '|';
    public const char VALUE_SEPARATOR = ':';

    public const char ARRAY_START = '[';
    public const char ARRAY_END = ']';
    public const char ARRAY_SEPARATOR = ',';
}
