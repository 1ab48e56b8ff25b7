/*
 * Lays out elements, sends pointer input and logs events for the test classes that derive from it.
 * Recorder nodes and the tests' own handlers write to one list, which Expect compares and then
 * empties, so a check covers just the steps since the last one.
 */
namespace Brightmill.Tests.Engine;

/// <summary>A bare application, and a list in which a test records what happened.</summary>
public abstract class EngineFixture : Sandbox
{
    protected static readonly TextStyle Plain = new(20, FontWeight.Regular, Color.White);

    protected List<string> Events { get; } = [];
    /// <summary>
    /// Read from App on each use, so it follows a test that puts a new application there.
    /// </summary>
    protected InputRouter Input => App.Input;

    protected static Element Box(float? width, float? height) => new Element().Sized(width, height);

    /// <summary>Lays the element out at the top left of the canvas, at its own height.</summary>
    protected T Show<T>(T element)
        where T : Element
    {
        Scene.Add(element.Aligned(Align.Start, Align.Start));
        // Frames run before the return, so the caller can read bounds at once.
        Frames();
        return element;
    }

    /// <summary>Checks the events since the last check.</summary>
    protected void Expect(params string[] events)
    {
        // The whole list must match, in order; a call without arguments checks that nothing
        // happened.
        Assert.Equal(events, Events);
        Events.Clear();
    }

    protected void Click(Vector2 point, int clicks = 1)
    {
        Input.PointerDown(point, clicks);
        Input.PointerUp(point);
    }

    protected void Drag(Vector2 from, Vector2 to)
    {
        Input.PointerDown(from);
        Input.PointerMove(to);
        Input.PointerUp(to);
    }

    protected Node Recorder(string name) => new RecordingNode(Events) { Name = name };

    private sealed class RecordingNode(List<string> events) : Node
    {
        protected override void OnCreated() => events.Add($"{Name} created");

        protected override void OnEnabled() => events.Add($"{Name} on");

        protected internal override void OnFirstFrame() => events.Add($"{Name} first frame");

        protected override void OnDisabled() => events.Add($"{Name} off");

        protected override void OnDestroyed() => events.Add($"{Name} destroyed");

        /// <summary>
        /// The time is read as the notice arrives, which shows on which side of a clock jump it
        /// came.
        /// </summary>
        protected internal override void OnFocusChanged(bool hasFocus) =>
            events.Add($"{(hasFocus ? "gained" : "lost")} {DeviceClock.UtcNow:HH:mm}");

        protected internal override void OnQuit() => events.Add("quit");
    }
}
