namespace Brightmill.Game.Platform.Haptics;

public interface IHapticDevice
{
    /// <summary>False when nothing can vibrate, so that the switch for it is not shown.</summary>
    bool IsPresent { get; }

    void Initialize();
    void PlayConstant(float amplitude, float frequency, float seconds);
    void Vibrate(int milliseconds);
}

public sealed class HapticService
{
    private IHapticDevice m_Device = new NoHapticDevice();

    public static IHapticDevice Device
    {
        get => Application.Current.State<HapticService>().m_Device;
        set => Application.Current.State<HapticService>().m_Device = value;
    }

    /// <summary>A desktop has nothing to shake.</summary>
    private sealed class NoHapticDevice : IHapticDevice
    {
        public bool IsPresent => false;

        public void Initialize() { }

        public void PlayConstant(float amplitude, float frequency, float seconds) { }

        public void Vibrate(int milliseconds) { }
    }
}
