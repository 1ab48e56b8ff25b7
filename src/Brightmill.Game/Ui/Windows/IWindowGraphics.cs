namespace Brightmill.Game.Ui.Windows;

/// <summary>All that the window service needs of a view.</summary>
public interface IWindowGraphics
{
    void SetActive(bool isActive);

    /// <summary>Null when the view raises no signals.</summary>
    SignalEventsProducer? SignalEvents { get; }
}

/// <summary>A view that covers the whole screen, and so is the ground for the windows opened from it.</summary>
public interface IFullScreenGraphics : IWindowGraphics;

/// <summary>Prepares a view before each of its openings.</summary>
public interface IWindowGraphicsConfigurator
{
    void Configure(IWindowGraphics windowGraphics);
}
