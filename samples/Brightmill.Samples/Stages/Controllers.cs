namespace Brightmill.Samples.Stages;

/// <summary>Logs each of its steps, as an error so that it stands out from the machine's own lines.</summary>
public abstract class NumberedController(int number) : StagedController
{
    protected override void OnPreInit() => Log.Error($"preinit Controller {number}");

    protected override void OnIniting() => Log.Error($"init Controller {number}");

    protected override void OnPostInit() => Log.Error($"postinit Controller {number}");
}

[Stage(typeof(PhaseT1), 0)]
public sealed class Controller1() : NumberedController(1);

[Stage(typeof(PhaseT1), 1)]
public sealed class Controller2() : NumberedController(2);

[Stage(typeof(PhaseT1), 2)]
public sealed class Controller3() : NumberedController(3);

[Stage(typeof(PhaseT2), 3)]
public sealed class Controller4() : NumberedController(4);

[Stage(typeof(PhaseT2), 4)]
public sealed class Controller5() : NumberedController(5);

[Stage(typeof(PhaseT2), 5)]
public sealed class Controller6() : NumberedController(6);

/// <summary>Names a stage by its show name instead of its phase, and so never runs.</summary>
[Stage("Phase1", int.MaxValue)]
public sealed class UnorderedController() : NumberedController(7);

/// <summary>Has no marker, and so runs last in the last stage.</summary>
public sealed class UnstagedUnorderContreoller() : NumberedController(8);
