namespace Brightmill.Headless;

public sealed partial class Player
{
    /// <summary>Clicks through to the settings window unless it is in front, and then on the line of that key.</summary>
    public void OpenSettings(string? line = null)
    {
        if (!Sees("settings_reset"))
        {
            Press("tab_profile");
            Press("settings_title");
        }
        if (line is not null)
            Press(line);
    }
}
