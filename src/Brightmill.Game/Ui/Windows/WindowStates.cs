/*
 * Names the states of a window as strings; FinalOf leads from a transitional state to the one it
 * settles in.
 */
namespace Brightmill.Game.Ui.Windows;

public static class WindowStates
{
    public const string Opening = "opening";
    public const string Closing = "closing";
    public const string Opened = "opened";
    public const string Closed = "closed";
    /// <summary>
    /// Settles in Opened just as Opening does, so Opened alone does not tell which of the two came
    /// before.
    /// </summary>
    public const string Revealing = "revealing";
    public const string Hiding = "hiding";
    public const string Hidden = "hidden";

    /// <summary>Where a transitional state ends; null for any other.</summary>
    public static string? FinalOf(string state) =>
        state switch
        {
            Opening or Revealing => Opened,
            Closing => Closed,
            Hiding => Hidden,
            _ => null,
        };
}
