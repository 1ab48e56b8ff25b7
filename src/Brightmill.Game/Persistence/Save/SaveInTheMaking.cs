using Brightmill.Game.Persistence.Save.Serialization;

namespace Brightmill.Game.Persistence.Save;

/// <summary>
/// A save whose large nodes are still being turned into text on other cores: its records in the file's order, each
/// given once it is made, so that its file can be written as they come rather than after all of them.
/// </summary>
/// <param name="records">In the file's order; a place that is still being made holds nothing yet.</param>
/// <param name="making">For each place, the work that makes its record; null where it is made.</param>
/// <param name="appended">Once every record is made, those of nodes that no earlier save held, which come last.</param>
/// <param name="whole">Waits for every record and gives the save that they make, in the same order.</param>
public sealed class SaveInTheMaking(
    ObjectRepository?[] records,
    Task?[] making,
    Func<ObjectRepository[]> appended,
    Func<ObjectRepositoriesContainer> whole
)
{
    private ObjectRepositoriesContainer? m_Whole;

    public int Count => records.Length;

    /// <summary>The file's bytes of the records, once its writer has begun them.</summary>
    internal SaveFileText.Ahead? Ahead { get; set; }

    /// <summary>Ends once the record at that place is made.</summary>
    public Task Made(int place) => making[place] ?? Task.CompletedTask;

    /// <summary>The record at that place, waiting until it is made.</summary>
    public ObjectRepository? Record(int place)
    {
        WaitFor(Made(place));
        return records[place];
    }

    public ObjectRepository[] Appended() => appended();

    public ObjectRepositoriesContainer Whole() => m_Whole ??= whole();

    /// <summary>A save already made, as any container is.</summary>
    public static SaveInTheMaking Of(ObjectRepositoriesContainer save)
    {
        ObjectRepository?[] records = [.. save.ObjectRepositories ?? []];
        return new(records, new Task?[records.Length], () => [], () => save);
    }

    // Only the writer's thread waits, and only for work on the pool, which no frame loop has to finish.
    internal static void WaitFor(params Task[] work) => Task.WaitAll(work);
}
