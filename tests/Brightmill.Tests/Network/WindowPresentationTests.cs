/*
 * Queues windows with the presentation controller before it is initialised, then closes whichever
 * is in front until none is left, collecting their names in order. That string shows the priority
 * order, the limit and the handling of a duplicate together.
 */
using Brightmill.Game.Network.WindowPresentation;

namespace Brightmill.Tests.Network;

public class WindowPresentationTests
{
    [Theory]
    [InlineData(-1, "BCA")]
    [InlineData(2, "BC")]
    [InlineData(0, "")]
    public void QueuedWindowsComeUpByPriorityAsEachIsClosed(int limit, string expected)
    {
        using var player = new Player();
        var presentation = player.Get<WindowPresentationController>();
        foreach ((string key, int priority) in new[] { ("A", 5), ("B", 1), ("C", 1) })
        {
            player.App.Assets.Set(key, new ViewTemplate(key, () => new Note()));
            ManagedWindow.Declare<Note>(key);
            presentation.AddWindow(key, priority);
        }
        // The repeated B is refused with the error expected at the end, so B comes up once.
        presentation.AddWindow("B", 1);
        presentation.SetMaxShowingWindows(limit);

        presentation.Initing();
        player.Settle();

        string shown = "";
        // B and C (priority 1) precede A (5), and equal priorities keep the order of adding. The
        // length bound ends the loop if a closed window keeps returning.
        while (player.InSight<Note>() is [Note front] && shown.Length < 4)
        {
            shown += front.Name;
            player.Back();
        }
        Assert.Equal(expected, shown);
        player.ExpectError("already added with priority 1");
    }

    private sealed class Note : Dialog;
}
