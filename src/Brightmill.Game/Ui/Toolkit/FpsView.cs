/*
 * Writes each frame's rate into a ring buffer and shows the buffer's mean, picking the text from
 * strings made beforehand.
 */
namespace Brightmill.Game.Ui.Toolkit;

/// <summary>The mean frame rate of the last frames, from "00" to "99".</summary>
public sealed class FpsView(TextStyle style) : Label("", style)
{
    private static readonly string[] s_StringsFrom00To99 =
    [
        .. Enumerable.Range(0, 100).Select(n => n.ToString("00")),
    ];

    private int[] m_FpsBuffer = [];
    private int m_FpsBufferIndex;

    public int FrameRange
    {
        get;
        set => field = Math.Max(1, value);
    } = 60;

    protected override void OnUpdate()
    {
        // Also true on the first update, as the buffer starts empty. New entries are zero, so the
        // reading climbs until the buffer has filled.
        if (m_FpsBuffer.Length != FrameRange)
            (m_FpsBuffer, m_FpsBufferIndex) = (new int[FrameRange], 0);
        m_FpsBuffer[m_FpsBufferIndex] = (int)(1 / FrameClock.UnscaledDeltaTime);
        m_FpsBufferIndex = (m_FpsBufferIndex + 1) % FrameRange;
        Text = s_StringsFrom00To99[(int)Math.Clamp(m_FpsBuffer.Average(), 0, 99)];
    }
}
