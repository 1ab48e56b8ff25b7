namespace Brightmill.Headless;

/// <summary>A person at the screen could not have done what was asked.</summary>
public sealed class PlayerException(string message) : Exception(message);
