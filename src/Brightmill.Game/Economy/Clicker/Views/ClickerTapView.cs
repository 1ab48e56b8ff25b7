/*
 * Maps the state of the upgrade card to the colours that ClickerView paints on its bar, level tag
 * and button plate. The three sets are built once and shared by every call.
 */
namespace Brightmill.Game.Economy.Clicker.Views;

public enum ClickerTapState
{
    Default,
    ReadyToUpgrade,
    Max,
}

public sealed record ClickerTapViewConfig(
    Color SliderColor,
    Color ShadowColor,
    Color TextColor,
    Color BackgroundColor
);

/// <summary>The upgrade card's colours in each of its states.</summary>
public static class ClickerTapView
{
    private static readonly ClickerTapViewConfig s_Default = new(
        Theme.Gain,
        Color.Clear,
        Theme.Muted,
        Theme.Raised
    );
    private static readonly ClickerTapViewConfig s_ReadyToUpgrade = Glowing(Theme.Gain);
    private static readonly ClickerTapViewConfig s_Max = Glowing(Theme.Boost);

    /// <summary>
    /// A value outside the enum gets the default colours.
    /// </summary>
    public static ClickerTapViewConfig GetConfig(ClickerTapState state) =>
        state switch
        {
            ClickerTapState.Max => s_Max,
            ClickerTapState.ReadyToUpgrade => s_ReadyToUpgrade,
            _ => s_Default,
        };

    /// <summary>
    /// Bar and text take the full colour, shadow and plate its wash.
    /// </summary>
    private static ClickerTapViewConfig Glowing(Color color) =>
        new(color, Theme.Wash(color), color, Theme.Wash(color));
}
