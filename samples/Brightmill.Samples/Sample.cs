/*
 * Holds the list of runnable samples and starts one of them as a scene. Each entry ties a scene
 * name to the method that fills that scene; Find picks an entry by its short name, and Start hands
 * its scene name and builder to the application's scenes. An entry that lists no captions has an
 * empty Script, not a null one.
 */
using Brightmill.Samples.Bundles;
using Brightmill.Samples.ScreenSaver;
using Brightmill.Samples.Stages;
using Brightmill.Samples.Windows;

namespace Brightmill.Samples;

/// <summary>A scene that runs in place of the game's own.</summary>
/// <param name="Script">The captions of the buttons that an unattended run presses.</param>
public sealed record Sample(
    string Name,
    string Summary,
    string SceneName,
    Action<Scene> Build,
    params string[] Script
)
{
    public static IReadOnlyList<Sample> All { get; } =
    [
        new(
            "stages",
            "the start-up machine, with two misplaced controllers",
            "StagesScene",
            TestSceneStarter.BuildScene
        ),
        new(
            "screensaver",
            "the container: recipes, scene beans and clones",
            "ScreenSaver",
            ScreenSaverService.BuildScene
        ),
        new(
            "windows",
            "ways to declare, observe and animate a window",
            WindowExampleScene.Name,
            WindowExampleScene.Build,
            WindowExampleScene.Script
        ),
        new(
            "bundles",
            "downloading, showing and unloading asset bundles",
            "BundlesScene",
            TestBundlesController.BuildScene,
            "Show moon",
            "Show rocket",
            "Hide moon",
            "Unload unused"
        ),
    ];

    /// <summary>
    /// The match is exact and minds case: "stages" finds the first entry, while "Stages" gives
    /// null.
    /// </summary>
    public static Sample? Find(string name) => All.FirstOrDefault(sample => sample.Name == name);

    public void Start(Application application)
    {
        // Load is given the name alone, so the builder has to be registered under it first.
        application.Scenes.Register(SceneName, Build);
        application.Scenes.Load(SceneName);
    }
}
