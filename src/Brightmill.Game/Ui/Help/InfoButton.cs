namespace Brightmill.Game.Ui.Help;

/// <summary>The round "?" that opens a help page.</summary>
public sealed class InfoButton : Button
{
    public InfoButton(string key)
        : base(ButtonLook.Secondary, icon: Icons.Help)
    {
        Key = key;
        Name = "help";
        Width = Height = Sizes.CompactButton;
        Padding = 0;
        Corners = Corners.Round;
        Clicked += () => EventManager.Trigger<ShowInfoWindowSignal, string>(Key);
    }

    /// <summary>The page's key.</summary>
    public string Key { get; set; }
}
