/*
 * Starts and stops routines on a single host node, which StartRoutine creates when it is first
 * needed.
 */
namespace Brightmill.Game.Ui.Windows.Service;

public interface IWindowRoutineRunner
{
    Routine StartRoutine(IEnumerator routine);
    void StopRoutine(Routine? handle);
}

/// <summary>Runs the windows' routines on a node that survives scene switches.</summary>
public sealed class WindowRoutineRunner : IWindowRoutineRunner
{
    private Node? m_Host;

    public Routine StartRoutine(IEnumerator routine)
    {
        // Matches a missing host as well as a destroyed one, so either gets a new node.
        if (m_Host is not { IsDestroyed: false })
        {
            m_Host = new Node { Name = nameof(WindowRoutineRunner) };
            m_Host.KeepAcrossScenes();
        }
        return m_Host.StartRoutine(routine);
    }

    public void StopRoutine(Routine? handle) => handle?.Stop();
}
