/*
 * Checks the start-up machine, which takes controllers through PreInit, Initing and PostInit, one
 * whole pass after another. Machine builds two stages and assigns the recorders to them by their
 * Stage attributes; the recorders write each step into one shared list. Tests run the result as a
 * routine over frames, or at once with FastInit, and compare the list. The last tests look at the
 * sorting within a stage and at the reading of the attributes.
 */
using System.Reflection;
using Brightmill.Game.Framework.Container;

namespace Brightmill.Tests.Framework;

public sealed class StageMachineTests : IDisposable
{
    private readonly Sandbox m_Box = new();
    private readonly List<string> m_Steps = [];

    public void Dispose() => m_Box.Dispose();

    [Fact]
    public void Controllers_run_in_three_passes_by_stage_and_order()
    {
        // Added out of order on purpose, with a second Early that must be refused.
        IMachine machine = Machine(
            () => true,
            new Unstaged(),
            new Late(),
            new TwoScenes(),
            new Early(),
            new Kept(),
            new Stray(),
            new Early()
        );

        Routine run = m_Box.Scene.StartRoutine(machine.Init());
        m_Box.WaitUntil(() => run.IsDone);

        // The stage counts before the order number: Late has -50 but belongs to the second stage,
        // so it follows TwoScenes with 5. Unstaged is reported yet still runs, after the staged
        // ones. Kept and Stray name no stage of this machine and do not run.
        string[] order = ["Early", "TwoScenes", "Late", "Unstaged"];
        Assert.Equal(
            from step in (string[])["pre", "init", "post"]
            from name in order
            select $"{step} {name}",
            m_Steps
        );
        Assert.Equal(1, Logged(nameof(TwoScenes)));
        m_Box.ExpectError("Unstaged marked as UNSTAGED");
        m_Box.ExpectError("Stray couldn't be found stage");
        m_Box.ExpectError("Early already exists in context");
    }

    [Fact]
    public void A_closed_gate_holds_back_only_Initing_and_waits_quietly_at_the_normal_pace()
    {
        bool isOpen = false;
        m_Box.Scene.StartRoutine(Machine(() => isOpen, new Early(), new Late()).Init());
        m_Box.Frames(2);
        Assert.True(m_Box.App.WantsImmediateFrame);

        m_Box.Frames(20);
        // PreInit passes the closed gate, so Late has had its first step and waits only for
        // Initing.
        Assert.Equal(["pre Early", "pre Late", "init Early"], m_Steps);
        // While the machine merely waits, it must not ask for frames faster than the normal pace.
        // Once the gate opens there is work again, and the request returns.
        Assert.False(m_Box.App.WantsImmediateFrame);
        Assert.Equal(3, Logged("Wait complete predicate"));

        isOpen = true;
        m_Box.Frames();
        Assert.Equal("init Late", m_Steps[^1]);
        Assert.True(m_Box.App.WantsImmediateFrame);
        Assert.Equal(3, Logged("init stage: second"));
    }

    [Fact]
    public void A_step_can_stop_the_machine_until_it_is_restarted()
    {
        var stopper = new Early { Status = new OperationStatus(true, false, MustBeRestarted: true) };
        IMachine machine = Machine(() => true, stopper, new TwoScenes(), new Late());
        Routine run = m_Box.Scene.StartRoutine(machine.Init());
        m_Box.Frames(20);
        // Twenty frames would be ample for the rest, so the machine is standing still and not just
        // slow.
        Assert.Equal("init Early", m_Steps[^1]);

        machine.RestartPreviousStage();
        m_Box.WaitUntil(() => run.IsDone);

        Assert.Equal(
            ["init Early", "init Late", "init Late"],
            m_Steps.Where(step => step.StartsWith("init"))
        );
        m_Box.ExpectError("restarted");
    }

    [Fact]
    public void A_gate_that_throws_ends_the_start_up()
    {
        Routine run = m_Box.Scene.StartRoutine(
            Machine(() => throw new InvalidOperationException("broken gate"), new Late()).Init()
        );

        m_Box.WaitUntil(() => run.IsDone);

        // The gate is first needed for Initing, so the PreInit step is already recorded. Nothing
        // runs after the exception, and the routine still finishes.
        Assert.Equal(["pre Late"], m_Steps);
        m_Box.ExpectError("broken gate");
    }

    [Theory]
    [InlineData("pre")]
    [InlineData("init")]
    public void A_step_that_throws_switches_only_its_controller_off(string failingStep)
    {
        var broken = new Early { FailingStep = failingStep };
        Routine run = m_Box.Scene.StartRoutine(Machine(() => true, broken, new Late()).Init());

        m_Box.WaitUntil(() => run.IsDone);

        Assert.Equal(["pre Late", "init Late", "post Late"], m_Steps.Where(step => step.EndsWith("Late")));
        // A recorder notes the step before it throws, so the failing step is the last one seen
        // from Early. Its later passes are left out, while Late gets all three.
        Assert.Equal($"{failingStep} Early", m_Steps.Last(step => step.EndsWith("Early")));
        Assert.True(broken.IsDestroyed);
        m_Box.ExpectError("broken step");
        m_Box.ExpectError("The start step of Early failed");
    }

    [Theory]
    [InlineData(true, "post Late")]
    [InlineData(false, "pre Late")]
    public void The_run_without_frames_ends_with_an_error_at_a_closed_gate(bool isOpen, string lastStep)
    {
        // Without frames there is no way to wait for a gate, so a closed one ends the run after
        // the PreInit pass.
        Machine(() => isOpen, new Late()).FastInit();

        Assert.Equal(lastStep, m_Steps[^1]);
        if (!isOpen)
            m_Box.ExpectError("cannot wait for the stage 'second'");
    }

    [Fact]
    public void A_stage_runs_by_order_and_keeps_the_order_added_among_equals()
    {
        // The orders are given by hand here and the attributes play no part: Early is added with
        // 5, not its own -10.
        var stage = new MasterStage("first", "A", []);
        (int Order, Recorder Entity)[] added =
        [
            (5, new Early()),
            (-20, new Late()),
            (5, new TwoScenes()),
            (5, new Kept()),
            (-20, new Stray()),
        ];
        foreach ((int order, Recorder entity) in added)
            stage.AddControlEntity(entity, order);

        // Equal orders must keep the sequence in which they were added. List.Sort does not promise
        // that, so replacing the sort with it could change the start-up order.
        stage.SortControlEntities();

        (int, Type)[] expected =
        [
            (-20, typeof(Late)),
            (-20, typeof(Stray)),
            (5, typeof(Early)),
            (5, typeof(TwoScenes)),
            (5, typeof(Kept)),
        ];
        Assert.Equal(
            expected,
            stage.GetControlEntitiesWithOrder().Select(pair => (pair.Order, pair.Entity.GetType()))
        );
        Assert.Equal(
            expected.Select(pair => pair.Item2),
            stage.GetControlEntities().Select(entity => entity.GetType())
        );
    }

    // Both constructors, a proxy class, several markers on one class, nested classes and another assembly's.
    [Fact]
    public void The_stage_markers_read_from_the_metadata_are_those_that_reflection_builds()
    {
        Type[] staged =
        [
            .. from assembly in (Assembly[])[typeof(MasterStage).Assembly, typeof(StageMachineTests).Assembly]
            from type in assembly.GetTypes()
            where type.IsDefined(typeof(StageAttribute), inherit: false)
            select type,
        ];
        // These two guard the loop below, which would pass without checking anything if the query
        // found no types.
        Assert.Contains(typeof(TwoScenes), staged);
        Assert.Contains(typeof(RirureController), staged);

        foreach (Type type in staged)
        {
            // The sequence of several markers on one class is compared too, not just their
            // content.
            Assert.Equal(
                type.GetCustomAttributes<StageAttribute>().Select(Described),
                BeanClass.Of(type).Stages.Select(Described)
            );
        }
        Assert.Empty(BeanClass.Of(typeof(Unstaged)).Stages);

        static (string, int, Type?) Described(StageAttribute marker) =>
            (marker.GetName(), marker.GetOrder(), marker.GetProxy());
    }

    /// <summary>
    /// Counts entries whose whole message equals the text; a longer message containing it does not
    /// count.
    /// </summary>
    private int Logged(string message) => m_Box.Host.Logs.Count(entry => entry.Message == message);

    private IMachine Machine(Func<bool> secondGate, params Recorder[] controllers)
    {
        // The controllers must be in the scene before SetByAttributes, which is handed only the
        // machine. Sharing one list keeps the steps of different controllers in their true order.
        foreach (Recorder controller in controllers)
            m_Box.Scene.Add(controller).Steps = m_Steps;
        // The first stage has no gate, so only the second can hold the machine back.
        IMachine machine = new MasterMachine()
            .AddStage(new MasterStage("first", "A", []))
            .AddStage(new MasterStage("second", "B", [secondGate]));
        var manager = new MasterStartManager();
        manager.Init();
        manager.SetByAttributes(machine);
        return machine;
    }

    private abstract class Recorder : Node, IControlEntity
    {
        public List<string> Steps { get; set; } = [];
        /// <summary>
        /// Returned from each of the three steps, unless the step is the failing one.
        /// </summary>
        public OperationStatus Status { get; init; } = OperationStatus.Done;
        /// <summary>
        /// Null matches no step, so a recorder does not throw by default.
        /// </summary>
        public string? FailingStep { get; init; }

        public OperationStatus PreInit() => Record("pre");

        public OperationStatus Initing() => Record("init");

        public OperationStatus PostInit() => Record("post");

        private OperationStatus Record(string step)
        {
            Steps.Add($"{step} {Name}");
            return step == FailingStep ? throw new InvalidOperationException("broken step") : Status;
        }
    }

    [Stage("A", -10)]
    private sealed class Early : Recorder;

    /// <summary>
    /// The machine has no "Elsewhere" stage, so the -99 is passed over and the controller runs in
    /// "A" at 5.
    /// </summary>
    [Stage("Elsewhere", -99), Stage("A", 5, typeof(ProxyAnalyticController))]
    private sealed class TwoScenes : Recorder;

    [Stage("B", -50)]
    private sealed class Late : Recorder;

    /// <summary>
    /// Like Stray, it has no stage here, but IgnoreOtherStages marks that as intended.
    /// </summary>
    [Stage("Elsewhere", 0), IgnoreOtherStages]
    private sealed class Kept : Recorder;

    [Stage("Elsewhere", 0)]
    private sealed class Stray : Recorder;

    private sealed class Unstaged : Recorder;
}
