namespace Brightmill.Game.Framework.Startup;

/// <summary>The core scene has finished its start-up and the player can act.</summary>
public sealed class CoreLoadedSignal : ISignal;
