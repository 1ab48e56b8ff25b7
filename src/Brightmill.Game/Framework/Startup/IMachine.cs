namespace Brightmill.Game.Framework.Startup;

/// <summary>Starts a scene: PreInit of every controller, then Initing stage by stage as the gates allow, then PostInit.</summary>
public interface IMachine
{
    IMachine AddStage(IStage stage);

    /// <summary>The run spread over frames, which waits for gates.</summary>
    IEnumerator Init();

    /// <summary>The whole run at once. It cannot wait, so a closed gate ends it with an error.</summary>
    void FastInit();

    /// <summary>Like <see cref="FastInit"/>, but lets a frame pass after each async stage.</summary>
    IEnumerator AsyncInit();

    IStage? GetStage(string name);
    IStage GetLastStage();
    void SortControllersOnEachStage();
    IReadOnlyList<IStage> GetStages();

    /// <summary>Resumes a stopped machine and makes it step back once.</summary>
    void RestartPreviousStage();
}
