namespace Brightmill.Game.Ui.Windows.Legacy;

/// <summary>How a <see cref="Window"/> animates and what lies behind it.</summary>
public sealed record WindowConfig(
    float ShowTime = 0.2f,
    float StartScale = 0.3f,
    bool RequersBack = true,
    bool AllowBackClose = true,
    float BackAlpha = 0.7f,
    float SelfStartAlpha = 0.7f,
    bool NeedIUGradient = false,
    bool GetUseCustomBack = false,
    Color GetTopColor = default,
    Color GetBottomColor = default
)
{
    public bool RequersSelfAlpha => SelfStartAlpha < 1;
}
