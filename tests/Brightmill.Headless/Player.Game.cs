using Brightmill.Game.Economy.Currency;
using Brightmill.Game.Framework.Container;
using Brightmill.Game.Framework.Signals;
using Brightmill.Game.Framework.Startup;
using Brightmill.Game.Persistence.Save;
using Brightmill.Game.Platform.SkipTickets;
using Brightmill.Game.Ui.Banners;
using Brightmill.Game.Ui.Localization;

namespace Brightmill.Headless;

public sealed partial class Player
{
    /// <summary>Whether the active scene is the core scene and has finished starting.</summary>
    public bool IsCoreLoaded { get; private set; }

    public DollarCurrencyController Dollars => Get<DollarCurrencyController>();

    public SkipItController Tickets => Get<SkipItController>();

    /// <summary>The live save node of that type.</summary>
    public T Saved<T>()
        where T : class, IData => Get<IDataManager>().GetData<T>();

    /// <summary>Waits a little longer than an ad break lasts, in ordinary frames unless longer ones are given.</summary>
    public void WaitOutAd(double? frameSeconds = null) => Wait(6, frameSeconds);

    /// <summary>Waits until a notice of the game, which comes once the screen has no window, has slid in.</summary>
    public void WaitForNotice() => Wait(PushPopupController.QuietLead + PushPopupController.SlideDuration);

    private void WatchCoreLoad()
    {
        IsCoreLoaded = false;
        App.Scenes.Loaded += scene =>
        {
            IsCoreLoaded = false;
            if (scene.Name == SceneController.CoreSceneName)
                scene.Listen<CoreLoadedSignal>(() => IsCoreLoaded = true);
        };
    }

    private static T Bean<T>() => ApplicationContext.Current.GetBean<T>();

    private string? Translate(string key)
    {
        App.MakeCurrent();
        return
            TranslationManager.Translate(key, TranslationManager.FindTag(key), out string text) && text != ""
            ? text
            : null;
    }
}
