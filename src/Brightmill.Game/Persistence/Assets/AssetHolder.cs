/*
 * Pairs a cached object with a release mark and a time stamp: using it clears the mark, marking
 * sets it, and both restart the idle count from zero.
 */
namespace Brightmill.Game.Persistence.Assets;

/// <summary>A cached asset and how long nothing has used it.</summary>
public sealed class AssetHolder(object asset)
{
    private double m_UsedLastTime = FrameClock.RealTime;

    public object Asset { get; } = asset;
    public bool IsMarkedToUnload { get; private set; }
    public double IdleSeconds => FrameClock.RealTime - m_UsedLastTime;

    public void Use() => (IsMarkedToUnload, m_UsedLastTime) = (false, FrameClock.RealTime);

    public void MarkToUnload() => (IsMarkedToUnload, m_UsedLastTime) = (true, FrameClock.RealTime);
}
