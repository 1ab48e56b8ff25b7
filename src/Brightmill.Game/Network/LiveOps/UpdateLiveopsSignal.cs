namespace Brightmill.Game.Network.LiveOps;

/// <summary>A periodic refresh replaced the live-ops values.</summary>
public sealed class UpdateLiveopsSignal : ISignal;
