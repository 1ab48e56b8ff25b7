namespace Brightmill.Game.Ui.Localization.Tables;

internal static class CellGrid
{
    /// <summary>A copy of each row of a grid that is indexed by column, then row.</summary>
    public static IEnumerable<string?[]> Rows(this string?[,] grid)
    {
        for (int row = 0; row < grid.GetLength(1); row++)
        {
            var cells = new string?[grid.GetLength(0)];
            for (int column = 0; column < cells.Length; column++)
                cells[column] = grid[column, row];
            yield return cells;
        }
    }
}
