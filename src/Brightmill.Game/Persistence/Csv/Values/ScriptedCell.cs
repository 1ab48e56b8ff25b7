/*
 * Parses a cell's text once, in the constructor, and then serves the name, the cell's own
 * parameters and its blocks. Malformed text throws FormatException during construction.
 */
namespace Brightmill.Game.Persistence.Csv.Values;

/// <summary>A cell of the form <c>Name{key:value|#Block|key:value}</c>; the braces are optional.</summary>
public sealed class ScriptedCell : ScriptedBlock
{
    private readonly OrderedDictionary<string, ScriptedBlock> m_Blocks = [];

    public ScriptedCell(string? text)
        : base(text?.Split(CSVConst.CELL_PARAMS_START)[0] ?? "")
    {
        // Text without an opening brace is all name, so there is nothing further to parse.
        if (text is null || text == Name)
            return;
        int end = text.LastIndexOf(CSVConst.CELL_PARAMS_END);
        // A missing brace gives -1, and one that stands before the opening brace is no end either.
        if (end <= Name.Length)
            throw new FormatException($"The parameters of '{Name}' are not closed.");

        // Parameters go to the block opened last, or to the cell before any block: Foo{a:1|#B|b:2}
        // gives a to Foo and b to #B. Empty braces yield one empty element, which AddParameter
        // refuses.
        ScriptedBlock current = this;
        foreach (
            string element in text[(Name.Length + 1)..end].Split(CSVConst.CELL_PARAMS_ELEMENTS_SEPARATOR)
        )
        {
            if (!element.StartsWith(CSVConst.CELL_PARAMS_NAME))
                current.AddParameter(element);
            else if (!m_Blocks.TryAdd(element, current = new ScriptedBlock(element)))
                throw new FormatException($"'{Name}' has the block '{element}' twice.");
        }
    }

    public int BlocksCount => m_Blocks.Count;
    public bool HasBlocks => BlocksCount > 0;
    public bool HasOwnValues => ParametresCount > 0;
    public List<string> BlockKeys => [.. m_Blocks.Keys];

    /// <param name="blockName">With its leading '#'.</param>
    public ScriptedBlock? GetBlock(string blockName) => m_Blocks.GetValueOrDefault(blockName);

    public List<ScriptedBlock> GetAllBlocks() => [.. m_Blocks.Values];
}
