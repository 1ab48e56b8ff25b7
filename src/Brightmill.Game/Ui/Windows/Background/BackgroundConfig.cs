/*
 * Holds the colour of the backdrop, its fade times in seconds and its place among the windows.
 */
namespace Brightmill.Game.Ui.Windows.Background;

public enum SiblingPosition
{
    Lowest,
    BehindWindow,
}

public sealed record BackgroundConfig(
    Color Color,
    float FadeInDuration,
    float FadeOutDuration,
    SiblingPosition SiblingPosition
);
