using Brightmill.Desktop;

namespace Brightmill.Tests.Desktop;

public sealed class FrameLoopTests
{
    private static readonly TimeSpan s_Start = TimeSpan.FromSeconds(100);

    // Milliseconds into the frame, the rest that the application asked for, and what the loop then does: waits
    // for input that long, or only sleeps out the rest of a frame at 60 a second.
    [Theory]
    [InlineData(2, 0, 0, 14.67)]
    [InlineData(2, 1000, 998, 0)]
    [InlineData(2, 33.3, 32, 0)]
    [InlineData(2, 10, 0, 14.67)]
    // A frame that took longer than the rest, as a slow frame of a looping hand at 30 a second on a busy machine.
    [InlineData(40, 33.3, 0, 0)]
    [InlineData(33.3, 33.3, 0, 0)]
    public void AFrameNeverWaitsForNoTimeOrLess(double into, double rest, int wait, double paced)
    {
        (TimeSpan pacedFor, int waitFor) = FrameLoop.Plan(
            s_Start,
            s_Start + TimeSpan.FromMilliseconds(into),
            TimeSpan.FromMilliseconds(rest),
            60
        );
        Assert.Equal(wait, waitFor);
        Assert.Equal(paced, Math.Max(0, pacedFor.TotalMilliseconds), 2);
    }
}
