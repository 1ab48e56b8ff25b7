namespace Brightmill.Game.Ui.Main;

/// <summary>The main screen's pages, in the order of the tab bar.</summary>
public enum MainTab
{
    Earn,
    Business,
    Invest,
    Items,
    Profile,
}
