namespace Brightmill.Game.Ui.Sound;

/// <summary>Makes the bare button that it is attached to play a sound. The kit's controls click without it.</summary>
public sealed class ButtonClickSound(string soundName = SoundKeys.Tap) : FastSceneComponent
{
    protected override void OnCreated() =>
        FindInParents<Pressable>()?.Clicked += () => SoundController.Instance.PlaySound(soundName);
}
