namespace Brightmill.Game.Network.Queue;

/// <param name="Dto">The body, or nothing when it could not be read.</param>
/// <param name="Tries">The number of the attempt that gave this response, from 0.</param>
/// <param name="Success">Whether the server answered with a success status, whatever the body.</param>
public sealed record RozedResponse<T>(T? Dto, int Tries, bool Success);
