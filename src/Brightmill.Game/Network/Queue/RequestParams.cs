namespace Brightmill.Game.Network.Queue;

/// <param name="Body">Text is posted as it stands and anything else as JSON; a GET ignores it.</param>
/// <param name="Timeout">Seconds for each attempt; 0 means no limit.</param>
/// <param name="MaxRetries">How many attempts may follow the first.</param>
public readonly record struct RequestParams(
    string Url,
    object? Body,
    int Timeout,
    int MaxRetries,
    IReadOnlyDictionary<string, string>? Headers
)
{
    /// <summary>
    /// Sent at once rather than in its turn: for what the loading screen waits on, so that several slow hosts
    /// hold it no longer than one.
    /// </summary>
    public bool IsAtOnce { get; init; }
}
