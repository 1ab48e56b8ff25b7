using Brightmill.Game.Platform.Haptics;
using Brightmill.Game.Ui.Sound;

namespace Brightmill.Game.Ui.Legacy;

public interface IVibrationService
{
    void Vibrate();
}

/// <summary>The older vibration, whose switch is kept with the sound settings.</summary>
public sealed class VibrationService : IVibrationService
{
    private const int Milliseconds = 40;

    public void Vibrate()
    {
        if (SoundController.Instance.IsVibrationActive)
            HapticService.Device.Vibrate(Milliseconds);
    }
}

/// <summary>Makes the button that it is attached to vibrate.</summary>
public sealed class VibrationButton : Node
{
    private readonly VibrationService m_VibrationService = new();

    protected override void OnCreated() => FindInParents<Pressable>()?.Clicked += m_VibrationService.Vibrate;
}

[SceneBean]
public sealed class VibrationController : StagedController
{
    public void Init() => HapticService.Device.Initialize();

    protected override void OnIniting() => Init();
}
