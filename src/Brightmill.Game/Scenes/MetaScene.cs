/*
 * Fills the meta scene with its stage manager, currency, calendar, live-ops and support mail
 * controllers, then two canvases, the popups above the main one. MetaSceneManager sets the stages
 * in which they start.
 */
using Brightmill.Game.Economy.Currency;
using Brightmill.Game.Framework.Canvases;
using Brightmill.Game.Network.Examples;
using Brightmill.Game.Network.SupportMail;
using Brightmill.Game.Platform.Ads;

namespace Brightmill.Game.Scenes;

/// <summary>A scene outside the game proper. Nothing leads to it yet.</summary>
public static class MetaScene
{
    public static void Build(Scene scene)
    {
        scene.Add(new MetaSceneManager());
        scene.Add(new RirureSecondaryController());
        scene.Add(new AdsWindowController());
        scene.Add(new DollarCurrencyController());
        scene.Add(new GoldCurrencyController());
        scene.Add(new DiamondCurrencyController());
        scene.Add(new MetaCalendarTestController());
        scene.Add(new MetaLiveopsTestController());
        scene.Add(new SupportMailController());

        // The transit button controller goes in as the canvas's content, not through a scene.Add
        // of its own.
        scene.Add(new MainCanvas(new MetaTransitButtonController()));
        scene.Add(new PopupCanvas());
    }
}
