/*
 * Settles a conflict between two saves by running one of the two callbacks passed in. A missing
 * side or equal sides are settled at once, without the window. Otherwise the callbacks wait in
 * m_Choices while the window shows a summary of each save, and Choose runs the one picked.
 * OnIniting declares the window, so it must have run before a conflict needs showing.
 */
using Brightmill.Game.Platform.CloudSave.Views;

namespace Brightmill.Game.Platform.CloudSave;

/// <summary>Lets the player choose between two saves that differ.</summary>
[SceneBean]
[Stage(typeof(CoreSceneInitPhase), -10)]
public sealed class SaveConflictResolver : StagedController
{
    public const string ViewKey = "SaveConflictResolverView";

    private ManagedWindow<SaveConflictResolverView> m_Window = null!;
    /// <summary>
    /// Null unless a choice is waiting for the player's answer.
    /// </summary>
    private (Action Local, Action Cloud)? m_Choices;

    /// <summary>Bytes that hold no save count as a missing side.</summary>
    public void ResolveConflict(
        byte[] original,
        byte[] unmerged,
        Action chooseOriginal,
        Action chooseUnmerged
    ) => ResolveConflict(Parse(original), Parse(unmerged), chooseOriginal, chooseUnmerged);

    public void ResolveConflict(
        ObjectRepositoriesContainer? original,
        ObjectRepositoriesContainer? unmerged,
        Action chooseOriginal,
        Action chooseUnmerged
    )
    {
        // This test comes first, so when both sides are missing it is chooseUnmerged that runs.
        if (original is null)
            chooseUnmerged();
        else if (unmerged is null || original == unmerged)
            chooseOriginal();
        else
        {
            m_Choices = (chooseOriginal, chooseUnmerged);
            m_Window.View.SetInfo(
                new ConflictInfoDtoFactory(original).CreateDto(),
                new ConflictInfoDtoFactory(unmerged).CreateDto(),
                getLocal: () => Choose(m_Choices?.Local),
                getCloud: () => Choose(m_Choices?.Cloud)
            );
            m_Window.Open();
        }
    }

    public void CloseWindow() => m_Window.Close();

    protected override void OnIniting() =>
        m_Window = this.DeclareWindow<SaveConflictResolverView>(
            ViewKey,
            builder => builder.SetPopIsAllowed(false)
        );

    private static ObjectRepositoriesContainer? Parse(byte[] bytes) =>
        SaveDataSerializer.ParseOrLog(bytes, $"[{nameof(SaveConflictResolver)}]");

    private void Choose(Action? choice)
    {
        if (choice is null)
            return;
        // Cleared before the callback runs, so a second press finds null and does nothing, and a
        // value found afterwards can only come from a new conflict that the callback opened.
        m_Choices = null;
        choice();
        // One choice may lead straight to the next, which needs the window too.
        if (m_Choices is null)
            CloseWindow();
    }
}
