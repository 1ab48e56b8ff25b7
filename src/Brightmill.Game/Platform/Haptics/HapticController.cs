/*
 * Plays one short vibration of fixed strength for a HapticSignal. OnIniting fetches the saved
 * HapticData before it subscribes Vibrate, and Vibrate reads IsActive at each call, so a changed
 * switch counts from the next signal.
 */
namespace Brightmill.Game.Platform.Haptics;

public sealed class HapticSignal : ISignal;

[Controller]
public sealed class HapticData : SaveNode
{
    public bool IsActive { get; set; } = true;
}

public static class HapticConstants
{
    public const float Amplitude = 0.06f;
    public const float Frequency = 0.19f;
    public const float Duration = 0.05f;
}

/// <summary>Answers each <see cref="HapticSignal"/> with one light vibration, unless the player switched that off.</summary>
[SceneBean]
[Stage(typeof(CoreSceneInitPhase), 600)]
public sealed class HapticController : StagedController
{
    [Inject]
    private readonly IDataManager m_DataManager = null!;

    /// <summary>
    /// Until OnIniting puts the saved node here, this default answers true, and a value written to
    /// it is not carried over.
    /// </summary>
    private HapticData m_Data = new();

    public bool IsActive
    {
        get => m_Data.IsActive;
        set => m_Data.IsActive = value;
    }

    public void Vibrate()
    {
        if (IsActive)
            HapticService.Device.PlayConstant(
                HapticConstants.Amplitude,
                HapticConstants.Frequency,
                HapticConstants.Duration
            );
    }

    protected override void OnIniting()
    {
        m_Data = m_DataManager.GetData<HapticData>();
        this.Listen<HapticSignal>(Vibrate);
    }
}
