/*
 * Shows a coloured frame that jumps about the scene. BuildScene adds the node that starts the
 * container, a hidden ImageFrame that serves as the pattern, and the service, whose OnUpdate sums
 * the frame times and swaps the clone. A frame gets its colour by injection, and Init then turns
 * it into the tint.
 */
namespace Brightmill.Samples.ScreenSaver;

/// <summary>Every second, replaces its clone of the scene's frame by a new one somewhere else.</summary>
[SceneBean]
public sealed class ScreenSaverService : Stack
{
    [Inject]
    private readonly ImageFrame m_ImageFrame = null!;

    private ImageFrame? m_Last;
    private float m_Timer;

    public static void BuildScene(Scene scene)
    {
        scene.Add(new RirureController());
        scene.Add(new ImageFrame().Hidden());
        scene.Add(new ScreenSaverService());
    }

    protected override void OnUpdate()
    {
        m_Timer += FrameClock.DeltaTime;
        if (m_Timer <= 1)
            return;
        // Starts again from zero instead of subtracting a second, so time beyond the second is
        // dropped and the interval runs slightly long.
        m_Timer = 0;
        // Nothing to destroy before the first clone; afterwards this keeps the service to one
        // clone at a time.
        m_Last?.Destroy();
        var position = new Vector2(Rng.Range(0, 500), Rng.Range(0, 300));
        var template = new ViewTemplate(m_ImageFrame.Name, () => new ImageFrame());
        m_Last = RirureUtils.Instantiate<ImageFrame>(template, this, CanvasUnits.ToPoints(position));
        Log.Info($"A {m_Last?.Tint?.ToHtml()} frame at {position}");
    }
}

[SceneBean(InitMethod = nameof(Init))]
public sealed class ImageFrame : Image
{
    [Inject]
    private readonly Color m_Color = default;

    public ImageFrame()
        : base(Icons.Wallet) => this.Sized(Sizes.LargeTile).Aligned(Align.Center, Align.Center);

    /// <summary>
    /// The field still has its default value while the constructor runs, so the tint has to wait
    /// for this init method.
    /// </summary>
    public void Init() => Tint = m_Color;
}
