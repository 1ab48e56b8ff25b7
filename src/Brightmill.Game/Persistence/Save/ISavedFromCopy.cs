namespace Brightmill.Game.Persistence.Save;

/// <summary>
/// A node too large to be turned into text while the main thread waits. A save takes a copy of it while the main
/// thread waits, and the writer turns the copy into text, which must be the node's own.
/// </summary>
public interface ISavedFromCopy
{
    /// <summary>
    /// Runs after every node's <see cref="IData.BeforeSerialize"/>, while the main thread waits, on any thread and
    /// beside other nodes' texts and copies being made, so it only reads. The copy shares nothing that the game may
    /// change afterwards: it is read on another thread while the game goes on.
    /// </summary>
    object CopyForSave();
}

/// <summary>
/// A copy so long that its text is made in parts, each on a core of its own. Each part is of the node's class and
/// holds some of its members, the others left null, which the save's form leaves out; their texts, joined in the
/// order of the members, are the copy's own. So every stored member belongs to exactly one part, and a node's
/// save test compares the text that the parts make with the node's whole text. A long list may go on in parts of
/// its own (<see cref="SavePart.InRuns{T}"/>).
/// </summary>
public interface ISavedInParts
{
    /// <summary>Once the copy is taken, on any thread; the parts share its records and change nothing.</summary>
    IReadOnlyList<SavePart> Parts();
}

/// <param name="Part">The node's class, with only this part's members set.</param>
/// <param name="WrittenBefore">
/// The shared records (written whole once and referred to afterwards) that the parts before this one write first, in
/// that order, so that this part refers to them as the whole text does.
/// </param>
public sealed record SavePart(object Part, IEnumerable<object?> WrittenBefore)
{
    /// <summary>
    /// Whether the part holds only more elements of one list, which follow those of that list in the last part
    /// before it that does not.
    /// </summary>
    public bool ContinuesList { get; private init; }

    /// <summary>
    /// The parts that hold a list in runs of about <paramref name="size"/> elements, a run to each: the first run in
    /// the part that <paramref name="holding"/> makes, with the other members of that part, the rest as the member
    /// <paramref name="member"/> alone. A list too short for two runs, or none, stays in one part. The members that
    /// follow the list in the first part are written ahead of the later runs, so they may hold no shared record.
    /// </summary>
    /// <param name="writtenBefore">The shared records written before the run that begins at that element.</param>
    public static IEnumerable<SavePart> InRuns<T>(
        List<T>? list,
        int size,
        Func<List<T>?, object> holding,
        string member,
        Func<int, IEnumerable<object?>> writtenBefore
    )
    {
        int runs = list is null ? 1 : Math.Max(1, (list.Count + size / 2) / Math.Max(1, size));
        for (int run = 0, start = 0; run < runs; run++)
        {
            int end = list is null ? 0 : (int)((long)list.Count * (run + 1) / runs);
            List<T>? elements = runs == 1 ? list : list![start..end];
            yield return run == 0
                ? new(holding(elements), writtenBefore(start))
                // One entry of the list's own class is written as the member, with no type of its own.
                : new(new Dictionary<string, List<T>> { [member] = elements! }, writtenBefore(start))
                {
                    ContinuesList = true,
                };
            start = end;
        }
    }
}
