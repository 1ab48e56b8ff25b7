using Brightmill.Game.Economy.Income.Views;
using Brightmill.Game.Progression.Tutorial.Actions;
using Brightmill.Game.Progression.Tutorial.Triggers;
using Brightmill.Game.Ui.Main;

namespace Brightmill.Game.Progression.Tutorial;

/// <summary>
/// The first minutes: tap, upgrade once it can be paid for, the boost, the Business tab and the first business,
/// then back to Earn. The steps run in the order written here.
/// </summary>
public static class MainScreenTutorial
{
    private static readonly Vector2 s_Boosts = new(0, 300);
    private static readonly Vector2 s_Middle = new(0, 150);
    private static readonly Vector2 s_Low = new(0, -420);

    public static Node Build(EarnPage earn, MainScreen main)
    {
        var script = new Node { Name = "main_screen_tutorial_script" };
        var group = script.Add(
            new TutorialGroupSteps(TutorialConstants.StartTutorialKey) { Name = "main_screen_tutorial" }
        );

        TutorialStep Step(string key, TutorialTrigger complete) =>
            script.Add(new TutorialStep(key, group, complete));

        TutorialHintAction Hint(string text, Vector2 offset, bool tapToContinue = false) =>
            new(text, offset, tapToContinue, withDelay: 0.2f);

        TutorialFinderByPath Find(string name) => new(name);

        TutorialHintAction welcome = Hint("tutor/welcome", s_Middle, tapToContinue: true);
        Step("tutorial_welcome", new ClickHintTutorialTrigger(welcome))
            .Show(new TutorialShadowAction())
            .Show(welcome);

        // A tab chosen in the frames before the tutorial took the screen would hide the coin.
        Step("tutorial_tap_coin", new ClickMainScreenTutorialTrigger(earn.ClickArea))
            .Show(new TutorialCustomAction(() => main.Show(MainTab.Earn)))
            .Show(new TutorialShadowAction())
            .Show(new TutorialHighlightAction(Find(EarnPage.CoinName)))
            .Show(Hint("tutor/tap", s_Boosts));

        // Still in the shadow, so that the player stays by the coin until the upgrade can be paid for.
        Step("tutorial_tap_more", new ClickerUpgradeTutorialTrigger(targetLevel: 2))
            .Show(new TutorialShadowAction())
            .Show(new TutorialHighlightAction(Find(EarnPage.CoinName)))
            .Show(new TutorialArrowAction(Find(EarnPage.CoinName), rotationAngle: 0, offsetDistance: 180))
            .Show(Hint("tutor/tap_more", s_Boosts));

        Step("tutorial_upgrade", new ClickButtonTutorialTrigger(Find(EarnPage.UpgradeName)))
            .Show(new TutorialShadowAction())
            .Show(new TutorialHighlightAction(Find(EarnPage.UpgradeName)))
            .Show(new TutorialArrowAction(Find(EarnPage.UpgradeName), rotationAngle: 0, offsetDistance: 200))
            .Show(Hint("tutor/upgrade", s_Low));

        // The boost's tile is hidden while no ad can be had, as offline; a hint would point at nothing.
        TutorialHintAction boost = Hint("tutor/boost", s_Low, tapToContinue: true);
        Step("tutorial_boost", new ClickHintTutorialTrigger(boost))
            .PassOverWhen(() => !Find(EarnPage.BoostName).GetTarget().IsExist)
            .Show(new TutorialShadowAction())
            .Show(new TutorialHighlightAction(Find(EarnPage.BoostName)))
            .Show(boost);

        Step("tutorial_business_tab", new ToggleTutorialTrigger(main[MainTab.Business]))
            .Show(new TutorialShadowAction())
            .Show(new TutorialHighlightAction(Find(MainScreen.TabName(MainTab.Business))))
            .Show(
                new TutorialArrowAction(
                    Find(MainScreen.TabName(MainTab.Business)),
                    rotationAngle: 180,
                    offsetDistance: 220
                )
            )
            .Show(Hint("tutor/business_tab", s_Middle));

        TutorialHintAction business = Hint("tutor/first_business", s_Low, tapToContinue: true);
        Step("tutorial_first_business", new ClickHintTutorialTrigger(business))
            .Show(new TutorialShadowAction())
            .Show(
                new TutorialArrowAction(
                    Find("business_start"),
                    rotationAngle: 0,
                    offsetDistance: 200,
                    useClickAnimation: false
                )
            )
            .Show(business);

        // Modal like the way there: a window opened meanwhile would sit under the hint.
        Step("tutorial_back_to_earn", new ToggleTutorialTrigger(main[MainTab.Earn]))
            .Show(new TutorialShadowAction())
            .Show(new TutorialHighlightAction(Find(MainScreen.TabName(MainTab.Earn))))
            .Show(
                new TutorialArrowAction(
                    Find(MainScreen.TabName(MainTab.Earn)),
                    rotationAngle: 180,
                    offsetDistance: 220
                )
            )
            .Show(Hint("tutor/back_to_earn", s_Low));

        TutorialHintAction done = Hint("tutor/done", s_Middle, tapToContinue: true);
        Step("tutorial_done", new ClickHintTutorialTrigger(done)).Show(new TutorialShadowAction()).Show(done);
        return script;
    }
}
