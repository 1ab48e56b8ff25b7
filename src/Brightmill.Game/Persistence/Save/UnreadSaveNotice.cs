using Brightmill.Game.Ui.Banners;

namespace Brightmill.Game.Persistence.Save;

/// <summary>Tells the player, once a run, that a feature could not start on its part of the save.</summary>
[SceneBean]
[Stage(typeof(CoreFinalPhase), 100)]
public sealed class UnreadSaveNotice : StagedController
{
    public const string TextKey = "save_part_unread";
    public const string StartedAnewKey = "save_part_new";

    [Inject]
    private readonly MainDataManager m_DataManager = null!;

    protected override void OnIniting()
    {
        if (m_DataManager.HasUnreadPart)
            RunNotice.Show<UnreadSaveNotice>(
                LocalizeStub.Localize(m_DataManager.HasPartStartedAnew ? StartedAnewKey : TextKey)
            );
    }
}
