/*
 * Reads each child of the root as a row, with its key in column 0 and its own children after it.
 * Children are placed by position and their element names are not read, so each row must keep the
 * first row's order.
 */
using System.Xml.Linq;

namespace Brightmill.Game.Ui.Localization.Tables;

/// <summary>A table as one element per row, with the attribute "key" and one child per language.</summary>
public static class XMLReader
{
    public static string?[,] ParseXml(string xml)
    {
        XElement[] rows = [.. XElement.Parse(xml).Elements()];
        // Two children in the first row give a width of 3, the key included.
        int width = (rows.FirstOrDefault()?.Elements().Count() ?? 0) + 1;
        var grid = new string?[width, rows.Length];
        for (int row = 0; row < rows.Length; row++)
        {
            grid[0, row] =
                rows[row].Attribute("key")?.Value
                ?? throw new FormatException($"Row {row} of the table has no key.");
            foreach ((int index, XElement cell) in rows[row].Elements().Index())
            {
                // A longer row would overrun the grid; a shorter one leaves nulls at its end.
                if (index + 1 >= width)
                    throw new FormatException($"Row {row} of the table is longer than its header.");
                grid[index + 1, row] = cell.Value;
            }
        }
        return grid;
    }

    public static void DebugOutputGrid(string?[,] grid) =>
        Log.Error(string.Concat(grid.Rows().Select(cells => string.Join('|', cells) + "|\n")));
}
