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
