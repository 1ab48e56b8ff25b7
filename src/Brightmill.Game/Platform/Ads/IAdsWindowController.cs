namespace Brightmill.Game.Platform.Ads;

public interface IAdsWindowController
{
    /// <summary>Opens the window that stands in for ads in debug mode; the callback runs when it has closed.</summary>
    void ShowDummyWindow(string key, Action callback);
    void ShowErrorWindow();
}
