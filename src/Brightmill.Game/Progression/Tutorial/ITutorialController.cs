namespace Brightmill.Game.Progression.Tutorial;

/// <summary>What other features may ask of the tutorial.</summary>
public interface ITutorialController
{
    /// <summary>Whether the player has finished that group, or was never meant to get it.</summary>
    bool IsTutorialCompleted(string tutorialKey);
}

public static class TutorialConstants
{
    /// <summary>The group that the features held back during the first minutes wait for.</summary>
    public const string StartTutorialKey = "main_screen_tutorial";
}
