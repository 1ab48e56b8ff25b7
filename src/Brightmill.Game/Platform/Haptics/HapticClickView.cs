namespace Brightmill.Game.Platform.Haptics;

/// <summary>Vibrates when its parent is clicked. On a parent that is no control it takes the pointer itself.</summary>
public class HapticClickView : Element, IPressTarget
{
    protected virtual bool VibratesOnPress => false;

    void IPressTarget.OnPointerDown(PointerEvent pointer) => OnPress();

    void IPressTarget.OnClick(PointerEvent pointer) => OnClick();

    protected override void OnCreated()
    {
        if (Parent is not Pressable control)
            return;
        IgnoresPointer = true;
        control.Pressed += OnPress;
        control.Clicked += OnClick;
    }

    private static void TriggerHaptic() => EventManager.Trigger<HapticSignal>();

    private void OnPress()
    {
        if (VibratesOnPress)
            TriggerHaptic();
    }

    private void OnClick()
    {
        if (!VibratesOnPress)
            TriggerHaptic();
    }
}

/// <summary>Vibrates on the press instead of the release.</summary>
public sealed class HapticClickViewDown : HapticClickView
{
    protected override bool VibratesOnPress => true;
}
