namespace Brightmill.Game.Persistence.Csv;

/// <summary>A span of indices, both ends included.</summary>
public readonly record struct Size(int Start, int End)
{
    public int Length => End - Start + 1;

    public override string ToString() => $"({Start}:{End})";
}

public readonly record struct TableColumnInfo(string? Title, int Column)
{
    public override string ToString() => $"({Title}:{Column})";
}

public readonly record struct TableColumnGroupInfo(string Title, Size Size)
{
    public int Start => Size.Start;
    public int End => Size.End;
    public int Length => Size.Length;

    public override string ToString() => $"{Title} {Size}";
}

/// <summary>A name in a mapping row, with the names of the next mapping row that stand under it.</summary>
public sealed record MappingItem(
    TableColumnGroupInfo GroupInfo,
    int NestingIndex,
    IReadOnlyDictionary<string, MappingItem> NestedItems
)
{
    public string Name => GroupInfo.Title;
    public int Column => GroupInfo.Start;

    public override string ToString() =>
        $"{GroupInfo} [Nesting: {NestingIndex}] [Childs: {NestedItems.Count}]";
}
