namespace Brightmill.Game.Framework.Container;

/// <summary>A wiring error of the container.</summary>
public sealed class RirureException(string message) : Exception(message);
