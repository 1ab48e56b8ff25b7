using Brightmill.Game.Ui.Windows.Graphics;

namespace Brightmill.Game.Ui.Windows;

public static class WindowsHelper
{
    public static ISmartSignalObserverBuilder BuildSignalsObserver() => new SmartSignalObserverBuilder();

    public static ISmartStateObserverBuilder BuildStatesObserver() => new SmartStateObserverBuilder();

    /// <summary>Makes a window's graphics of a node that does not implement them itself.</summary>
    public static IWindowGraphicsBuilder<T> BuildWindowGraphics<T>(T component)
        where T : Node => new GenericWindowGraphicsBuilder<T>(component);
}
