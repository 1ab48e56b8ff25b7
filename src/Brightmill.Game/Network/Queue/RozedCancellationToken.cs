namespace Brightmill.Game.Network.Queue;

/// <summary>Keeps waiting requests from being sent. Many requests may share one.</summary>
public sealed class RozedCancellationToken
{
    public bool IsCancelled { get; private set; }

    public void Cancel() => IsCancelled = true;
}
