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
/// save test compares the text that the parts make with the node's whole text.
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
public sealed record SavePart(object Part, IEnumerable<object?> WrittenBefore);
