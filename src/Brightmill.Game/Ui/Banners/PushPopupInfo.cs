namespace Brightmill.Game.Ui.Banners;

/// <summary>Queues a banner; carries its <see cref="PushPopupInfo"/>.</summary>
public sealed class ShowPushPopupSignal : ISignal<PushPopupInfo>;

/// <summary>Slides the shown banner out early, if it allows that.</summary>
public sealed class ForceHidePushPopup : ISignal;

public static class PushPopupTypes
{
    public const int Task = 0;
    public const int Achievement = 1;
    public const int BankCard = 2;

    /// <summary>Something the player should know about the game itself, such as a part of the save it could not read.</summary>
    public const int Notice = 3;

    /// <summary>The most urgent first.</summary>
    public static int[] GetByOrder() => [Notice, Task, Achievement, BankCard];
}

/// <param name="HideCallback">Runs when the banner leaves by itself or is dragged away.</param>
/// <param name="StaysUntilRead">
/// Waits for a screen without windows before it comes, makes way for a window that opens over it and comes back
/// after, and stays until tapped or pushed away, or for <see cref="PushPopupController.ReadSeconds"/> on screen.
/// </param>
public sealed record PushPopupInfo(
    int PushType,
    string Header,
    string Body,
    Color BodyColor,
    Action? ClickCallback,
    Action? HideCallback,
    bool IsForceHideEnabled,
    bool StaysUntilRead = false
);

public sealed class PushPopupInfoBuilder(int type, string body)
{
    private PushPopupInfo m_Info = new(type, BrightmillGame.Title, body, Color.Black, null, null, false);

    public PushPopupInfoBuilder WithHeader(string text) => Set(m_Info with { Header = text });

    public PushPopupInfoBuilder WithClickAction(Action? action) =>
        Set(m_Info with { ClickCallback = action });

    public PushPopupInfoBuilder WithHideAction(Action? action) => Set(m_Info with { HideCallback = action });

    public PushPopupInfoBuilder WithForceHide() => Set(m_Info with { IsForceHideEnabled = true });

    public PushPopupInfoBuilder UntilRead() => Set(m_Info with { StaysUntilRead = true });

    /// <summary>A text that is no HTML colour changes nothing.</summary>
    public PushPopupInfoBuilder WithCustomBodyTextColor(string html) =>
        Color.TryParse(html, out Color color) ? Set(m_Info with { BodyColor = color }) : this;

    public PushPopupInfo Build() => m_Info;

    private PushPopupInfoBuilder Set(PushPopupInfo info)
    {
        m_Info = info;
        return this;
    }
}
