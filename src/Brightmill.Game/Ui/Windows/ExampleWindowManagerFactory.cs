/*
 * Assembles a window manager from its settings, stack and routine runner, then ties it to the
 * backdrop, the back key and scene changes. The manager must exist first, since the two background
 * controllers subscribe to it in their constructors. Each call adds another back handler and
 * another scene handler to the application.
 */
using Brightmill.Game.Framework.Logging;
using Brightmill.Game.Ui.Sound;
using Brightmill.Game.Ui.Windows.Animations;
using Brightmill.Game.Ui.Windows.Background;
using Brightmill.Game.Ui.Windows.Service;

namespace Brightmill.Game.Ui.Windows;

/// <summary>Builds the window service with the game's defaults, its backdrop and its back key.</summary>
public sealed class ExampleWindowManagerFactory(ILogger logger, IAudioService? audioService)
{
    private static readonly BackgroundConfig s_Background = new(
        Color.Black.WithAlpha(0.75f),
        FadeInDuration: 0.15f,
        FadeOutDuration: 0.15f,
        SiblingPosition.BehindWindow
    );

    public IWindowsManager CreateWindowManager(
        IEnumerable<IWindowSignalsObserver>? windowSignalsObservers = null,
        IEnumerable<IWindowStatementObserver>? windowStatementObservers = null
    )
    {
        // The sound producers stand ahead of the caller's observers in both lists, and a null
        // argument adds none.
        var settings = new WindowsManagerSettings
        {
            WindowAnimationInteraction = WindowAnimationInteraction.Wait,
            IsUniqueInStack = true,
            OpenAnimationFactory = new MoveWindowAnimationFactory(
                MoveAndFadeWindowAnimationHelper.GetOpenAnimationConfig()
            ),
            SignalsObservers = [new ClickSoundProducer(audioService), .. windowSignalsObservers ?? []],
            StatementObservers = [new WindowSoundProducer(audioService), .. windowStatementObservers ?? []],
        };
        var manager = new WindowsManager(
            settings,
            new WindowsStackController(logger),
            new WindowRoutineRunner(),
            logger
        );
        // The result can be dropped, because the manager's events hold on to the controller.
        _ = new UIBackgroundController(manager, s_Background, new DefaultFadeFactory(), logger);
        // Attached after the fade's controller, so the snapshot takes sibling index 0 last and
        // lies under the fade even with SiblingPosition.Lowest.
        _ = new CoveredScreenController(manager);
        // The back key takes the same route as a click on the backdrop.
        Application.Current.Input.AddBackHandler(manager.PopIfAllowed);
        Application.Current.Scenes.Unloading += manager.OnSceneUnloading;
        return manager;
    }
}
