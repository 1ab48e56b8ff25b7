/*
 * Checks the bean container by wiring small fixture classes and looking at what lands in their
 * fields. xUnit makes a new instance of the class for each test, so the sandbox scene and the
 * context start fresh. Build puts nodes in the scene and starts the context with them, while the
 * controllers and recipes come from the namespace scan and exist even when a test passes no nodes.
 * SwapScene then replaces the scene's beans in the running context. Another scanned IEngine or
 * IPart would therefore change the results of several tests at once.
 */
namespace Brightmill.Tests.Framework.Container;

/// <summary>The context under test scans this namespace only.</summary>
public sealed class ContainerTests : IDisposable
{
    private readonly Sandbox m_Box = new();
    private readonly ApplicationContext m_Context = new(
        [typeof(ContainerTests).Namespace!],
        [typeof(ContainerTests)],
        false
    );

    /// <summary>
    /// Diesel and Electric both implement it, so a lookup by this type alone is ambiguous and needs
    /// a qualifier.
    /// </summary>
    private interface IEngine;

    private interface IPart;

    /// <summary>
    /// Must stay without an implementer: a single lookup has to throw, while an injected list has
    /// to come out empty.
    /// </summary>
    private interface IAbsent;

    public void Dispose() => m_Box.Dispose();

    [Fact]
    public void Every_field_is_filled_before_the_first_init_method_runs()
    {
        var garage = new Garage();
        // The garage is hidden and still has to be wired. Wheel goes before Door because the list
        // assertion below expects the order of these arguments.
        Build(garage.Hidden(), new Wheel(), new Door());

        var diesel = (Diesel)m_Context.GetBean("diesel");
        Assert.Same(diesel, garage.Engine);
        Assert.Same(m_Context.GetBean<Fuel>(), garage.InheritedFuel);
        Assert.Equal([typeof(Wheel), typeof(Door)], garage.Parts.Select(part => part.GetType()));
        Assert.Empty(garage.Nothing);
        Assert.True(m_Context.GetBean<Electric>().SawFuelInInit);
    }

    [Fact]
    public void A_prototype_is_made_and_configured_at_each_lookup()
    {
        Build();

        Ticket first = m_Context.GetBean<Ticket>();

        Assert.NotSame(first, m_Context.GetBean<Ticket>());
        // Read after the second lookup, so it also shows that making another ticket does not run
        // Start on the first one again.
        Assert.Equal(1, first.Inits);
    }

    [Fact]
    public void Wiring_errors_say_what_is_wrong()
    {
        // Gives the duplicate-name case a Wheel to clash with. The cases run in order and the last
        // one clears the scene's beans, this Wheel included, so that case has to stay after the
        // duplicate one.
        Build(new Wheel());
        (Action Attempt, string Message)[] cases =
        [
            (() => m_Context.GetBean<IEngine>(), "there are 2 or more candidate beans for type: "),
            (
                () => m_Context.GetBean<IEngine>("steam"),
                "there are no candidate beans with qualifier name: steam"
            ),
            (() => m_Context.GetBean<Diesel>(), "bean doesn't exist in context with name: "),
            (() => m_Context.GetBean<IAbsent>(), "bean doesn't exist in context with name: "),
            (() => m_Context.AddComponentsToBeans([new Wheel()]), "bean with name: "),
            (() => SwapScene(new Secretive()), "Cant get Init method in class "),
        ];

        Assert.All(
            cases,
            test => Assert.StartsWith(test.Message, Assert.Throws<RirureException>(test.Attempt).Message)
        );
    }

    [Fact]
    public void A_scene_swap_replaces_only_the_scene_beans_and_reuses_their_slots_last_freed_first()
    {
        var oldWheel = new Wheel();
        Build(oldWheel, new Door());
        Electric global = m_Context.GetBean<Electric>();

        var garage = new Garage();
        SwapScene(new Wheel(), new Door(), garage);

        Assert.True(oldWheel.WasRemoved);
        // Slots decide the order of the list. The old Wheel's slot is freed first and the old
        // Door's second, so the new Wheel, added first, takes the Door's slot and the new Door
        // takes the Wheel's: Door now comes before Wheel.
        Assert.Equal([typeof(Door), typeof(Wheel)], garage.Parts.Select(part => part.GetType()));
        Assert.Same(global, m_Context.GetBean<Electric>());
        // Electric outlives the swap and keeps the list it was given by Build, removed wheel and
        // all.
        Assert.Contains(oldWheel, global.Parts);

        SwapScene();
        Assert.Throws<RirureException>(() => m_Context.GetBean<IPart>());
    }

    [Fact]
    public void Nodes_that_come_later_are_configured_once_and_do_not_become_beans()
    {
        var sleeper = new Latecomer().Hidden();
        Build(sleeper);
        Assert.Equal(0, sleeper.Inits);
        // Two activations with a pause between them must still add up to one run of the init
        // method.
        foreach (bool isActive in (bool[])[true, false, true])
            sleeper.SetActive(isActive);

        // Made outside the template's factory so that the test can read its count after the clone
        // is built.
        var part = new Latecomer();
        var template = new ViewTemplate(
            "Late",
            () => new Latecomer().With(root => root.Add(new TemplateBeanList(root.Add(part))))
        );
        Latecomer clone = RirureUtils.Instantiate<Latecomer>(template, m_Box.Scene)!;

        Assert.Equal((1, 1, 1), (sleeper.Inits, clone.Inits, part.Inits));
        Assert.Throws<RirureException>(() => m_Context.GetBean<Latecomer>());
    }

    [Fact]
    public void A_bean_that_a_post_processor_replaces_is_injected_again()
    {
        var driver = new Driver();

        // Driver comes before both the wheel and its swapper, so it can be given the Wheel first
        // and must end up with the Door.
        Build(driver, new Wheel(), new WheelSwapper());

        Assert.IsType<Door>(driver.Part);
    }

    [Fact]
    public void Post_processors_run_by_order_and_as_found_among_equals()
    {
        List<string> seen = [];

        // A tracer without an order ranks as 0. It ties with "zero" and runs before it only
        // because it is passed earlier, so these two must keep their places.
        Build(
            new Tracer(seen) { Name = "unordered" },
            new OrderedTracer(seen, 3) { Name = "three" },
            new OrderedTracer(seen, 0) { Name = "zero" },
            new OrderedTracer(seen, -1) { Name = "minus one" }
        );

        Assert.Equal(["minus one", "unordered", "zero", "three"], seen);
    }

    private void Build(params Node[] nodes) => m_Context.InitContext([.. nodes.Select(m_Box.Scene.Add)]);

    /// <summary>
    /// The old beans must be cleared before the new ones are added, or a second Wheel would clash
    /// with the first by name. Configuring comes last, when all the new beans are registered and
    /// can be injected into one another.
    /// </summary>
    private void SwapScene(params Node[] nodes)
    {
        m_Context.ClearBeansFromContext(typeof(SceneContext));
        m_Context.AddComponentsToBeans(nodes);
        m_Context.ConfigureBeansInContext(typeof(SceneContext));
    }

    private sealed class Fuel;

    [Configurator]
    private sealed class Recipes
    {
        [Bean]
        private Fuel GetFuel() => new();

        /// <summary>
        /// The declared return type is only object, so the class named by impl is what lets a
        /// lookup by Ticket succeed. The throwing body proves that the container builds the ticket
        /// itself.
        /// </summary>
        [Bean(impl: typeof(Ticket), scope: BeanDefinition.PrototypeScope)]
        private object GetTicket() =>
            throw new InvalidOperationException("A recipe that names a class is not called.");
    }

    private sealed class Ticket
    {
        public int Inits { get; private set; }

        [Init]
        public void Start() => Inits++;
    }

    [Controller("diesel")]
    private sealed class Diesel : IEngine;

    [Controller(InitMethod = nameof(Start))]
    private sealed class Electric : IEngine
    {
        [Inject]
        public readonly List<IPart> Parts = null!;

        [Inject]
        private readonly Tank m_Tank = null!;

        public bool SawFuelInInit { get; private set; }

        /// <summary>
        /// Reaches the fuel through another bean, so it is true only if Tank's fields were filled
        /// before this init method ran.
        /// </summary>
        public void Start() => SawFuelInInit = m_Tank.InheritedFuel is not null;
    }

    private abstract class FuelUser : Node
    {
        /// <summary>
        /// Private in a base class, where reflection on the derived type alone does not list it, so
        /// the container has to look through the base types too.
        /// </summary>
        [Inject]
        private readonly Fuel m_Fuel = null!;

        public Fuel InheritedFuel => m_Fuel;
    }

    [Controller]
    private sealed class Tank : FuelUser;

    [SceneBean]
    private sealed class Garage : FuelUser
    {
        [Inject, Qualifier("diesel")]
        public readonly IEngine Engine = null!;

        [Inject]
        public readonly List<IPart> Parts = null!;

        [Inject]
        public readonly List<IAbsent> Nothing = null!;
    }

    [SceneBean(DestroyMethod = nameof(Remove))]
    private sealed class Wheel : Node, IPart
    {
        public bool WasRemoved { get; private set; }

        public void Remove() => WasRemoved = true;
    }

    /// <summary>
    /// Named after its node and not its class.
    /// </summary>
    [SceneBean(NameBySceneObject = true)]
    private sealed class Door : Node, IPart;

    /// <summary>
    /// Names an init method that the class does not declare, which is the error the last wiring
    /// case expects.
    /// </summary>
    [SceneBean(InitMethod = "Hidden")]
    private sealed class Secretive : Node;

    [SceneBean]
    private sealed class Driver : Node
    {
        [Inject]
        public readonly IPart Part = null!;
    }

    [SceneBean]
    private sealed class WheelSwapper : Node, IBeanPostProcessor
    {
        public object PostProcessBeforeInitialization(object bean, string beanName) => bean;

        public object PostProcessAfterInitialization(object bean, string beanName) =>
            bean is Wheel ? new Door() : bean;
    }

    /// <summary>
    /// Several tracers live in one context, so each needs its node's name to avoid a clash of bean
    /// names.
    /// </summary>
    [SceneBean(NameBySceneObject = true)]
    private class Tracer(List<string> seen) : Node, IBeanPostProcessor
    {
        public object PostProcessBeforeInitialization(object bean, string beanName)
        {
            // Diesel is a single bean present in each context, so each tracer adds its name just
            // once and the list shows the order of the processors.
            if (bean is Diesel)
                seen.Add(Name);
            return bean;
        }

        public object PostProcessAfterInitialization(object bean, string beanName) => bean;
    }

    [SceneBean(NameBySceneObject = true)]
    private sealed class OrderedTracer(List<string> seen, int order) : Tracer(seen), IOrdered
    {
        public int Order => order;
    }

    // Its init method is its base class's, above the engine's own classes.
    private sealed class Latecomer : Counted;

    private abstract class Counted : FastSceneComponent
    {
        public int Inits { get; private set; }

        [Init]
        public void Start() => Inits++;
    }
}
