namespace Brightmill.Game.Progression.Achievements.Handlers;

/// <summary>Measures one achievement and reports each rise of its grade.</summary>
public interface IAchievementHandler
{
    bool IsDone { get; }

    /// <summary>The value shown, against the threshold of the current step.</summary>
    (BigInteger Current, BigInteger Target) GetCurrentStatus();

    void OnDestroy();
}

/// <summary>Stands in for an id without a handler, so that the window never lacks one.</summary>
public sealed class EmptyAchievementHandler : IAchievementHandler
{
    public bool IsDone => true;

    public (BigInteger Current, BigInteger Target) GetCurrentStatus() => (0, 1);

    public void OnDestroy() { }
}
