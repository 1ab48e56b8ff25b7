namespace Brightmill.Game.Persistence.Csv;

public interface IHasCSVColumns
{
    int GetColumnIndex(string columnName);
    int GetColumnIndex(string? groupName, string columnName);

    /// <summary>The column of a path through the mapping rows, innermost name first; -1 when there is none.</summary>
    int GetColumnIndexByMapping(IEnumerable<string> mappingStack);
}
