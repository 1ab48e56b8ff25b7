using Material.Icons;

namespace Brightmill.Game.Platform.Developer.Views;

/// <summary>The cheat button and the frame rate, floating at the edge of the main screen.</summary>
public sealed class DeveloperOverlay : Column
{
    public DeveloperOverlay()
        : base(Space.Tiny)
    {
        Add(TestButton.Aligned(Align.End));
        Add(new FpsCounter());
        this.Padded(Space.Small, Sizes.TabBar + Space.Small).Aligned(Align.End, Align.End).Hidden();
    }

    public Button TestButton { get; } = Button.Icon(Icons.Of(MaterialIconKind.Bug), "cheats");
}

/// <summary>A running average of the frame rate, started anew whenever it is shown.</summary>
public sealed class FpsCounter() : Label("", TextStyles.Small)
{
    private const float Smoothing = 0.1f;

    private float? m_CurrentFps;

    protected override void OnEnabled() => m_CurrentFps = null;

    protected override void OnUpdate()
    {
        // The frame after a sleep has no length.
        if (FrameClock.UnscaledDeltaTime <= 0)
            return;
        float fps = 1 / FrameClock.UnscaledDeltaTime;
        m_CurrentFps = float.Lerp(m_CurrentFps ?? fps, fps, Smoothing);
        Text = $"FPS [{(int)m_CurrentFps}]";
    }
}
