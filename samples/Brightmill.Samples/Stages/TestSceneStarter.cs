namespace Brightmill.Samples.Stages;

public sealed class PhaseT1;

public sealed class PhaseT2;

public sealed class PhaseT3;

/// <summary>Runs a machine of three stages without gates.</summary>
public sealed class TestSceneStarter : SceneStartManager
{
    // Out of order on purpose: the markers decide when a controller runs, not its place in the scene.
    public static void BuildScene(Scene scene)
    {
        scene.Add(new TestSceneStarter());
        scene.Add(new UnstagedUnorderContreoller());
        scene.Add(new UnorderedController());
        scene.Add(new Controller6());
        scene.Add(new Controller3());
        scene.Add(new Controller5());
        scene.Add(new Controller1());
        scene.Add(new Controller4());
        scene.Add(new Controller2());
        scene.Add(SampleViews.Page("Stages")).Add(new LogView(lines: 40));
    }

    protected override IEnumerable<IStage> CreateStages() =>
        [Stage<PhaseT1>("Phase1"), Stage<PhaseT2>("Phase2"), Stage<PhaseT3>("Unorderable")];
}
