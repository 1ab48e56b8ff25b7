/*
 * Opens each page that InfoWindowController lists by raising ShowInfoWindowSignal with its key,
 * and closes it before the next one.
 */
using Brightmill.Game.Ui.Help;

namespace Brightmill.Tools.Screens;

public sealed class HelpTour : Tour
{
    protected override void Play()
    {
        foreach (InfoDto page in Player.Get<InfoWindowController>().Pages)
        {
            EventManager.Trigger<ShowInfoWindowSignal, string>(page.Key);
            Player.Settle();
            Shot(page.Key);
            Player.Press("help/got_it");
        }
    }
}
