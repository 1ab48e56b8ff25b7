namespace Brightmill.Game.Progression.Tutorial;

/// <summary>Lets other features keep out of the way of a running tutorial step.</summary>
public sealed class TutorialStatus
{
    public static TutorialStatus Current => Scene.Active.State<TutorialStatus>();

    public bool IsStarted { get; set; }
}
