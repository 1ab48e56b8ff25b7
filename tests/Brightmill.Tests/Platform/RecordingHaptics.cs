/*
 * Stands in for a vibration motor: both kinds of effect raise Count, and Options installs this
 * instance as HapticService.Device for a new Player.
 */
using Brightmill.Game.Platform.Haptics;

namespace Brightmill.Tests.Platform;

public sealed class RecordingHaptics : IHapticDevice
{
    public bool IsPresent => true;
    public int Count { get; set; }

    public PlayerOptions Options => new() { Prepare = _ => HapticService.Device = this };

    public void Initialize() { }

    public void PlayConstant(float amplitude, float frequency, float seconds) => Count++;

    public void Vibrate(int milliseconds) => Count++;
}
