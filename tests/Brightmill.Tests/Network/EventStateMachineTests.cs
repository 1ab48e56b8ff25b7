/*
 * Runs small state machines written as strings and compares the state they end in with the enter
 * and exit actions they performed. Build turns each word into a state, and Guard turns each sign
 * into a predicate. The Note actions write into the shared m_Actions list, so the order of its
 * entries is the order of execution.
 */
using Brightmill.Game.Network.Calendar.StateMachine;

namespace Brightmill.Tests.Network;

public sealed class EventStateMachineTests : IDisposable
{
    private readonly Sandbox m_Sandbox = new();
    private readonly List<string> m_Actions = [];

    public void Dispose() => m_Sandbox.Dispose();

    /// <summary>
    /// The first state is never entered, so no trace starts with +A. A single update runs on
    /// through several transitions and stops at the last state added, even if that has an open way
    /// out, as C+A shows. In the third case the shut D and the D without a factory are passed over
    /// and B wins over the later open D.
    /// </summary>
    [Theory]
    [InlineData("A+B B+C C+A", "C", "-A +B -B +C")]
    [InlineData("A-B B+C C", "A", "")]
    [InlineData("A-D?D+B+D B C D", "B", "-A +B")]
    [InlineData("A+C B C", "C", "-A +C")]
    [InlineData("", "", "")]
    public void AnUpdateFollowsTheFirstOpenTransitionsAndASecondAddsNothing(
        string states,
        string end,
        string actions
    )
    {
        EventStateMachine machine = Build(states);

        machine.UpdateState();
        machine.UpdateState();

        Assert.Equal((end, actions), (machine.GetCurrentStateName(), string.Join(' ', m_Actions)));
        // Holds for these rows because C is the last state added wherever a run ends in it; the
        // third row ends in B while its last state is D.
        Assert.Equal(end == "C", machine.IsCompleted());
    }

    [Fact]
    public void ACycleEndsInTheFinalStateAfterAHundredPasses()
    {
        EventStateMachine machine = Build("A+B B+A C");

        machine.UpdateState();

        // Neither A nor B leads to C, so only the limit on passes can bring the machine there. The
        // 200 notes are a hundred pairs of exit and enter.
        Assert.Equal((3, 200), (machine.GetCurrentState(), m_Actions.Count));
    }

    [Fact]
    public void AnUnknownTargetIsDroppedAndANameCannotBeUsedTwice()
    {
        // Once X is dropped, the next transition of A still leads to B, the last state.
        EventStateMachine machine = Build("A+X+B B");
        machine.UpdateState();

        Assert.True(machine.IsCompleted());
        m_Sandbox.ExpectError("state with name: X not exist!");
        Assert.Throws<ArgumentException>(() => Build("A A"));
    }

    /// <summary>Each word is a state and its transitions: "+" open, "-" shut, "?" open but without a factory.</summary>
    private EventStateMachine Build(string states)
    {
        StateMachineBuilder builder = new StateMachineBuilder()
            .AddConfigFactory(typeof(TrueTransitionPredicate), new TrueConfigFactory())
            .AddConfigFactory(typeof(FalseTransitionPredicate), new FalseConfigFactory());
        foreach (string word in states.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            EventStateBuilder state = builder
                .AddState(word[..1])
                .AddEnterStateAction(new Note(m_Actions, $"+{word[0]}"))
                .AddExitStateAction(new Note(m_Actions, $"-{word[0]}"));
            // After the one-letter name the word is read in pairs of sign and target, so "-D?D+B"
            // gives three transitions, tried in that order.
            foreach (char[] step in word[1..].Chunk(2))
                state.AddTransition($"{step[1]}", Guard(step[0]));
            state.BuildState();
        }
        return builder.BuildMachine();
    }

    private static ITransitionPredicate Guard(char sign) =>
        sign switch
        {
            '+' => new TrueTransitionPredicate(),
            '-' => new FalseTransitionPredicate(),
            _ => new Unregistered(),
        };

    /// <summary>
    /// Says yes to everything, so when its transition is not taken, the missing config factory is
    /// the only reason.
    /// </summary>
    private sealed class Unregistered : ITransitionPredicate
    {
        public bool IsTransit(ITransitionConfig config) => true;
    }

    private sealed class Note(List<string> notes, string text) : ITransitionStateAction
    {
        public void Execute() => notes.Add(text);
    }
}
