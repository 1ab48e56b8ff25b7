/*
 * Checks the order and number of notices that nodes get as they are shown, hidden, destroyed,
 * carried over a scene load, put to sleep and quit, and that preferences outlive a restart.
 * Recorder nodes and event handlers write to the shared list, so the order between nodes and
 * application shows too. A restart is a new Application on the same Host, whose files remain.
 */
namespace Brightmill.Tests.Engine;

public sealed class LifecycleTests : EngineFixture
{
    [Fact]
    public void ANodeHearsEachStepOfItsLifeOnceAndInTreeOrder()
    {
        Node parent = Recorder("a").Hidden();
        Node child = parent.Add(Recorder("b"));
        Scene.Add(parent);
        Frames();
        // Being added under a hidden parent brings no notice, not even of creation.
        Expect();

        parent.SetActive(true);
        // The second frame shows that the first-frame notice does not come again.
        Frames(2);
        Expect("a created", "a on", "b created", "b on", "a first frame", "b first frame");

        child.SetActive(false);
        child.SetActive(true);
        Frames();
        // Turning a child off and on repeats neither its creation nor its first frame.
        Expect("b off", "b on");

        CancellationToken lifetime = child.Lifetime;
        parent.Destroy();
        // The child went with its parent, so this second destroy must add no event. Both nodes go
        // off before either is destroyed.
        child.Destroy();
        Expect("a off", "b off", "a destroyed", "b destroyed");
        Assert.True(child.IsDestroyed && lifetime.IsCancellationRequested);
        Assert.Empty(Scene.Children);
    }

    [Fact]
    public void ALoadIsHeldUntilAllowedAndOnlyKeptNodesSurviveIt()
    {
        Scene.Add(Recorder("old"));
        Node kept = Scene.Add(Recorder("kept"));
        kept.KeepAcrossScenes();
        Scene.State<List<int>>().Add(1);
        App.Scenes.Register("Next", scene => scene.Add(Recorder("new")));
        App.Scenes.Loaded += scene => Events.Add($"{scene.Name} loaded");

        SceneLoad load = App.Scenes.LoadAsync("Next");
        load.AllowActivation = false;
        Frames(5);
        // While activation is held back, progress stops at 0.9 however many frames run.
        Assert.Equal(0.9f, load.Progress);
        Assert.False(App.WantsImmediateFrame);

        Events.Clear();
        load.AllowActivation = true;
        Frames();
        // The old scene is gone before the new one is built, and Loaded comes between the new
        // node's start and its first frame. The kept node hears nothing.
        Expect("old off", "old destroyed", "new created", "new on", "Next loaded", "new first frame");
        Assert.True(load.IsDone && kept.ActiveInHierarchy);
        Assert.Empty(Scene.State<List<int>>());
    }

    [Fact]
    public void FocusNoticesAlternateAndASleepIsLostAtTheOldTimeAndGainedAtTheNew()
    {
        Scene.Add(Recorder("a"));
        Frames();
        Events.Clear();
        // Every step begins with the notice of its start, minimised too, and a wake is told after it.
        App.StepStarted += () => Events.Add($"step {DeviceClock.UtcNow:HH:mm}");

        // The application has focus already, so this brings no notice.
        App.SetFocus(true);
        Step(TimeSpan.FromSeconds(30));
        Expect("step 09:00");

        Step(TimeSpan.FromHours(2));
        Expect("lost 09:00", "step 11:00", "gained 11:00");
        // The two hours asleep count in RealTime, 30 + 7200 = 7230, but not in Time.
        Assert.InRange(FrameClock.Time, 30, 31);
        Assert.InRange(FrameClock.RealTime, 7230, 7231);

        App.SetFocus(false);
        Step(TimeSpan.FromHours(1));
        // Only the first quit is told, and focus regained after it is not.
        App.Quit();
        App.Quit();
        App.SetFocus(true);
        Expect("lost 11:00", "step 12:00", "quit");
    }

    [Fact]
    public void PreferencesSurviveARestartAndADamagedFileDoesNotStopTheStart()
    {
        App.Preferences.SetFloat("volume", 0.25f);
        // Quitting writes the preferences, without a call to Save.
        App.Quit();
        App = new Application(Host.ToHost());
        Assert.Equal(0.25f, App.Preferences.GetFloat("volume"));

        File.WriteAllText(Host.PathOf(Preferences.FileName), "{\"volume\": ");
        App = new Application(Host.ToHost());
        Assert.Equal(1, App.Preferences.GetFloat("volume", 1));
    }

    [Theory]
    [InlineData("{\"user_id\": ")]
    [InlineData("[1, 2]")]
    [InlineData("null")]
    [InlineData(null)]
    public void ADamagedPreferencesFileIsKeptAsideAndTheStartGoesOn(string? damaged)
    {
        string path = Host.PathOf(Preferences.FileName);
        // The null row stands for well-formed JSON with a value of 2 << 20 = 2097152 characters,
        // refused for its size alone.
        damaged ??= $"{{\"user_id\": \"{new string('x', 2 << 20)}\"}}";
        File.WriteAllText(path, damaged);

        App = new Application(Host.ToHost());

        Assert.False(App.Preferences.HasKey("user_id"));
        Assert.Equal(damaged, File.ReadAllText(path + Preferences.UnreadableSuffix));
        // The start after the damage must also leave preferences that can be saved and read again.
        App.Preferences.SetString("user_id", "kept");
        App.Quit();
        App = new Application(Host.ToHost());
        Assert.Equal("kept", App.Preferences.GetString("user_id"));
    }

    [Fact]
    public void PreferencesTooLargeToReadAgainAreNotWrittenAndNothingThrows()
    {
        App.Preferences.SetString("user_id", "kept");
        App.Preferences.Save();
        App.Preferences.SetString("device", new string('x', 2 << 20));

        App.Preferences.Save();

        // The failed save is reported as an error and leaves the earlier file in place, which the
        // next start reads.
        ExpectError("The preferences could not be saved");
        App = new Application(Host.ToHost());
        Assert.Equal("kept", App.Preferences.GetString("user_id"));
    }
}
