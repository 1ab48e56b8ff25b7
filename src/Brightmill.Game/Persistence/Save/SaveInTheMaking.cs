namespace Brightmill.Game.Persistence.Save;

/// <summary>
/// A save whose large nodes are still being turned into text on other cores, so that its writer can meanwhile do
/// what needs none of them, such as writing the history ahead.
/// </summary>
/// <param name="whole">Waits for every text and gives the save.</param>
public sealed class SaveInTheMaking(Func<ObjectRepositoriesContainer> whole)
{
    private ObjectRepositoriesContainer? m_Whole;

    public ObjectRepositoriesContainer Whole() => m_Whole ??= whole();
}
