using Brightmill.Game.Content;
using Brightmill.Game.Ui.Localization.Tables;

namespace Brightmill.Tests.Content;

/// <summary>A packaged text file, line by line as the game splits it.</summary>
internal sealed record TextFile(string Path, string Text)
{
    public static readonly TextFile[] All =
    [
        .. LocalizationController.PackagedFiles.Select(path => new TextFile(
            path,
            PackagedContent.Read(path)
        )),
    ];

    /// <summary>The cells of each line below the header: the key, then one text per language.</summary>
    public IEnumerable<string[]> Rows =>
        Text.Split('\n').Skip(1).Select(CSVReader.SplitCsvLine).Where(cells => cells.Length > 0);
}
