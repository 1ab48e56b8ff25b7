namespace Brightmill.Game.Platform.Ads;

public interface IAdsWindowController
{
    /// <summary>True from the request until its callback has run.</summary>
    bool IsDummyShown { get; }

    /// <summary>Opens the window that stands in for ads in debug mode; the callback runs when it has closed.</summary>
    void ShowDummyWindow(string key, Action callback);
    void ShowErrorWindow();
}
