namespace Brightmill.Game.Persistence.Save;

/// <summary>
/// A node too large to be turned into text while the main thread waits. A save takes a copy of it on the main
/// thread, and the writer turns the copy into text, which must be the node's own.
/// </summary>
public interface ISavedFromCopy
{
    /// <summary>
    /// Runs on the main thread, after <see cref="IData.BeforeSerialize"/>. The copy shares nothing that the game
    /// may change afterwards: it is read on another thread while the game goes on.
    /// </summary>
    object CopyForSave();
}
