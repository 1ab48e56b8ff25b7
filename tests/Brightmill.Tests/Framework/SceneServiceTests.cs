/*
 * Exercises four scene helpers in a sandbox: the queue of actions run by frames, the on-screen
 * log, the singleton lookup and the object pool. Each test adds its own nodes, acts through frames
 * or direct calls, and checks the visible state or the logged errors.
 */
using Brightmill.Game.Framework.Logging;
using Brightmill.Game.Framework.Patterns;
using Brightmill.Game.Framework.Services;

namespace Brightmill.Tests.Framework;

public sealed class SceneServiceTests : IDisposable
{
    private readonly Sandbox m_Box = new();

    public void Dispose() => m_Box.Dispose();

    [Fact]
    public void The_dispatcher_runs_one_action_per_frame_even_after_one_fails()
    {
        var dispatcher = m_Box.Scene.Add(new DispatcherSceneController());
        List<int> ran = [];
        dispatcher.BeginInvoke(() => throw new InvalidOperationException("bad action"));
        dispatcher.BeginInvoke(() => ran.Add(1));
        dispatcher.BeginInvoke(() => ran.Add(2));

        // Two frames take the failing action and the first good one. The third stays queued, which
        // shows that a failure uses up its own frame only.
        m_Box.Frames(2);

        Assert.Equal([1], ran);
        m_Box.ExpectError("bad action");
    }

    [Fact]
    public void The_log_viewer_skips_warnings_and_clears_the_oldest_line()
    {
        (Pressable show, Pressable clear, Label text) = (new Pressable(), new Pressable(), Texts.Body());
        m_Box.Scene.Add(new LogController(show, clear, text));
        m_Box.Step(TimeSpan.FromHours(5));
        ILogger logger = new EngineLogger().WithPrefix("[X] ");
        logger.Log("old");
        logger.LogWarning("tag", "ignored");
        logger.Log("new");

        ((IPressTarget)clear).OnClick(default);
        ((IPressTarget)show).OnClick(default);

        // One press on clear removes just "old". A warning that had been kept would still stand
        // before "new".
        Assert.Equal("[04-01-2027 02:00:00] [Log] [X] new\r\n", text.Text);
    }

    [Fact]
    public void A_singleton_is_found_even_when_inactive_and_made_anew_once_destroyed()
    {
        Assert.False(Only.GetInstance(out _));
        Only placed = m_Box.Scene.Add(new Only().Hidden());
        Assert.Same(placed, Only.Instance);

        placed.Destroy();

        // The replacement goes to the persistent scene, not to the sandbox scene where the
        // destroyed one was placed.
        Assert.Same(m_Box.App.Scenes.Persistent, Only.Instance!.Scene);
    }

    [Fact]
    public void A_pool_hands_back_what_was_returned_switched_on_again()
    {
        var pool = new Pool<Node>(() => new Node(), (node, isOn) => node.SetActive(isOn));
        Node first = pool.Get();
        pool.Return(first);
        pool.Return(null!);
        Assert.False(first.ActiveSelf);

        Assert.Same(first, pool.Get());
        Assert.True(first.ActiveSelf);
        // The pool is empty again after the second Get, so the third has to create a node.
        Assert.NotSame(first, pool.Get());
        m_Box.ExpectError("Item isn't valid");
    }

    /// <summary>
    /// A class private to this test has no instance until the test places one.
    /// </summary>
    private sealed class Only : ComponentSingleton<Only>;
}
