/*
 * Declares the alliance windows with their display settings and keeps a handle to each, so that
 * other code can open them and reach their views. The constructor does all the declaring in one
 * pass, and adds the Earn page button only if that screen has a place for it. Views that need
 * icons, perks or a level get them through a Wiring callback, while the others are declared with
 * settings alone. ShowAlert is the one shortcut that both fills a window and opens it.
 */
using Brightmill.Game.Alliances.Views;
using Brightmill.Game.Framework.Services;
using Brightmill.Game.Ui.Windows.Animations;

namespace Brightmill.Game.Alliances;

/// <summary>The feature's twelve windows and its button on the Earn page, declared once per core start.</summary>
public sealed class AllianceWindows
{
    /// <summary>
    /// Shared by the invest, loader, alert and cashback popups, so a change here recolours all
    /// four.
    /// </summary>
    private const string Background = "#000000E6";

    public AllianceWindows(
        AllianceIconsStorage icons,
        IncomeScreen incomeScreen,
        AllianceDto? config,
        List<AlliancePerkDto> perks,
        Func<AlliancePerkDto, int, int> perkState,
        bool isLocked
    )
    {
        List = ManagedWindow.Declare<AllianceView>(AllianceView.Key, Still);
        Mine = ManagedWindow.Declare<MyAllianceView>(MyAllianceView.Key, Still);
        // A screen without a parent for the button leaves Button null, and the windows below are
        // still declared.
        if (incomeScreen.AllianceButtonParent is { } slot)
        {
            // The button is added hidden, and nothing in this class shows it, so whoever holds
            // this object has to.
            Button = slot.Add(new AllianceButton().Hidden());
            // GetIcon falls back to the default icon when a key has no picture, and gives null if
            // that one is missing too.
            Button.Init(
                icons.GetIcon(AllianceConstants.ButtonIcon),
                icons.GetIcon(AllianceConstants.ButtonLockedIcon)
            );
            // The lock state is set once from the value passed in; a later change has to be set on
            // Button again.
            Button.SetLock(isLocked);
        }
        Info = ManagedWindow.Declare<AllianceInfoPopup>(
            AllianceInfoPopup.Key,
            builder => builder.SetRemainVisibleWhenOverlaid(true)
        );
        Invest = ManagedWindow
            .Declare<AllianceInvestPopup>(
                AllianceInvestPopup.Key,
                builder =>
                    builder
                        .SetWindowBackgroundColor(Background)
                        .SetAlwaysUpdateBackground(true)
                        .SetRemainVisibleWhenOverlaid(true)
            )
            .Wiring(view => view.Init(icons));
        // The only window here declared with popping disallowed. Its empty animations give it no
        // opening or closing motion, as with the two screens.
        Loader = ManagedWindow.Declare<AllianceLoaderPopup>(
            AllianceLoaderPopup.Key,
            builder =>
                builder
                    .SetRemainVisibleWhenOverlaid(true)
                    .SetPopIsAllowed(false)
                    .SetWindowBackgroundColor(Background)
                    .SetAlwaysUpdateBackground(true)
                    .WithOpenAnimation(new EmptyAnimation())
                    .WithCloseAnimation(new EmptyAnimation())
        );
        Icon = ManagedWindow.Declare<AllianceChangeIconPopup>(
            AllianceChangeIconPopup.Key,
            builder => builder.SetRemainVisibleWhenOverlaid(true)
        );
        Edit = ManagedWindow
            .Declare<AllianceEditPopup>(
                AllianceEditPopup.Key,
                builder => builder.SetRemainVisibleWhenOverlaid(true)
            )
            .Wiring(view => view.Init(icons));
        Rename = ManagedWindow.Declare<AllianceRenamePopup>(
            AllianceRenamePopup.Key,
            builder => builder.SetRemainVisibleWhenOverlaid(true)
        );
        // With no table loaded the view is given level 0.
        Welcome = ManagedWindow
            .Declare<AllianceWelcomePopup>(AllianceWelcomePopup.Key)
            .Wiring(view => view.Init(config?.MinClickerLevel ?? 0));
        Alert = ManagedWindow.Declare<AllianceAlertPopup>(
            AllianceAlertPopup.Key,
            builder => builder.SetWindowBackgroundColor(Background).SetAlwaysUpdateBackground(true)
        );
        // The perk list and the state function are handed to the view as they are; this class
        // never calls the function itself.
        Perks = ManagedWindow
            .Declare<AlliancePerksListWindow>(AlliancePerksListWindow.Key)
            .Wiring(view => view.Init(perks, perkState, icons));
        Cashback = ManagedWindow.Declare<AllianceCashbackPopup>(
            AllianceCashbackPopup.Key,
            builder => builder.SetWindowBackgroundColor(Background).SetAlwaysUpdateBackground(true)
        );
    }

    public ManagedWindow<AllianceView> List { get; }
    public ManagedWindow<MyAllianceView> Mine { get; }
    /// <summary>
    /// Null when the income screen had no parent for it, so check before use.
    /// </summary>
    public AllianceButton? Button { get; }
    public ManagedWindow<AllianceInfoPopup> Info { get; }
    public ManagedWindow<AllianceInvestPopup> Invest { get; }
    public ManagedWindow<AllianceLoaderPopup> Loader { get; }
    public ManagedWindow<AllianceChangeIconPopup> Icon { get; }
    public ManagedWindow<AllianceEditPopup> Edit { get; }
    public ManagedWindow<AllianceRenamePopup> Rename { get; }
    public ManagedWindow<AllianceWelcomePopup> Welcome { get; }
    public ManagedWindow<AllianceAlertPopup> Alert { get; }
    public ManagedWindow<AlliancePerksListWindow> Perks { get; }
    public ManagedWindow<AllianceCashbackPopup> Cashback { get; }

    // The two screens stand without an opening or closing motion, and stay drawn under their popups.
    private static void Still(IWindowBuilder builder) =>
        builder
            .SetRemainVisibleWhenOverlaid(true)
            .WithOpenAnimation(new EmptyAnimation())
            .WithCloseAnimation(new EmptyAnimation());

    /// <summary>
    /// Reuses the single alert window, so a second call replaces the text of the first.
    /// </summary>
    public void ShowAlert(string title, string text)
    {
        // The text goes in before opening, so the window does not come up with the previous
        // alert's words.
        Alert.View.SetText(title, text);
        Alert.Open();
    }
}
