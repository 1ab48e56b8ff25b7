/*
 * Names the effects; SoundLibrary gives its clips their names from these constants.
 */
namespace Brightmill.Game.Ui.Sound;

public static class SoundKeys
{
    public const string Tap = "tap";
    public const string ClickButton = "Click_Button";
    public const string WindowOpen = "Wind_open";
    public const string WindowClose = "Wind_close";
}
