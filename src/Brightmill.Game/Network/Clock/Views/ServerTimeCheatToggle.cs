/*
 * Mirrors the stored local-clock flag when created, then saves each change and passes it to
 * ServerTimeController at once.
 */
namespace Brightmill.Game.Network.Clock.Views;

/// <summary>The developer panel's switch that makes the game clock follow the device's.</summary>
public sealed class ServerTimeCheatToggle : Switch
{
    protected override void OnCreated()
    {
        base.OnCreated();
        // Set before Apply is attached and without notifying, so that merely creating the switch
        // saves nothing.
        SetIsOnWithoutNotify(Application.Current.Preferences.GetInt(ServerTimeController.LocalTimeKey) == 1);
        ValueChanged += Apply;
    }

    private static void Apply(bool isOn)
    {
        Application.Current.Preferences.SetInt(ServerTimeController.LocalTimeKey, isOn ? 1 : 0);
        Application.Current.Preferences.Save();
        ServerTimeController.SetLocalTimeEnabled(isOn);
    }
}
