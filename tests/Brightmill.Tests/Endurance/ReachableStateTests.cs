/*
 * Checks the rules by which ReachableState tells whether play could have led to a save. The first
 * test puts the ready-made worlds to these rules; the others write small saves by hand, each with
 * one thing out of order or none, and look for the matching fault. Hand-written saves hold only
 * the nodes a rule needs, in loose JSON without quotes around names. The isGuided flag decides
 * whether the tutorial and the starter tasks are judged too.
 */
using Brightmill.Game.Persistence.Save;
using Brightmill.Headless.Endurance;

namespace Brightmill.Tests.Endurance;

public sealed class ReachableStateTests
{
    /// <summary>
    /// The names are the keys of the switch in the test below. A name added here without its own
    /// arm would fall to the last one and test the rich game again.
    /// </summary>
    public static TheoryData<string> Worlds => ["full world", "late game", "rich game"];

    [Theory]
    [MemberData(nameof(Worlds))]
    public void AMadeWorldIsOneThatPlayCanReach(string world)
    {
        using Player player = world switch
        {
            "full world" => FullWorld.Start(),
            "late game" => LateGame.Start(),
            _ => RichGame.Start(),
        };

        var save = new SaveContents(player.Get<MainDataManager>().CreateSaveData());

        Assert.Empty(ReachableState.FaultsOf(save, isGuided: true));
    }

    /// <summary>
    /// Both businesses bear the same name in different categories, which is allowed as long as the
    /// pool gave it out once in each. LIMIT is replaced for each row.
    /// </summary>
    private const string Portfolio = """
        { m_MaxBusinessCount: LIMIT, m_Businesses: [
            { m_Category: 'Construction', m_DisplayName: 'Venture 8' },
            { m_Category: 'FootballClub', m_DisplayName: 'Venture 8' } ] }
        """;

    [Theory]
    [InlineData(2, "{ Construction: ['Venture 8'], FootballClub: ['Venture 8'] }", null)]
    [InlineData(1, "{ Construction: ['Venture 8'], FootballClub: ['Venture 8'] }", "against a limit of 1")]
    [InlineData(2, "{ Construction: ['Venture 8'] }", "1 FootballClub businesses are named \"Venture 8\"")]
    [InlineData(2, "{ Construction: ['Venture 8'], Shop: ['Venture 8'] }", "gave out 0 times")]
    public void BusinessesFitTheLimitAndBearNamesThatThePoolGaveOut(int limit, string used, string? fault)
    {
        // The second node lists the names given out by category, so a name given out for a Shop
        // does not cover the football club.
        var save = Save(
            ("BusinessesData", Portfolio.Replace("LIMIT", $"{limit}")),
            ("RenameBusinessData", $"{{ m_UsedBusinessNames: {used} }}")
        );

        // These saves have no tutorial or task records, so the guided rules are left out.
        AssertFault(fault, ReachableState.FaultsOf(save, isGuided: false));
    }

    // A new player far past the first steps began the tutorial, which quitting half way runs again from its
    // start, and keeps the starter tasks' records, ticked.
    [Theory]
    [InlineData(25, true, "{ main_screen_tutorial: { status: 2 } }", true, "{}", true, null)]
    [InlineData(25, true, "{ main_screen_tutorial: { status: 1 } }", true, "{}", true, null)]
    [InlineData(25, false, "{}", true, "{}", true, "the starter tasks as new")]
    [InlineData(25, true, "{}", true, "{}", true, "not begun the tutorial")]
    [InlineData(
        25,
        true,
        "{ main_screen_tutorial: { status: 0 } }",
        true,
        "{}",
        true,
        "not begun the tutorial"
    )]
    [InlineData(
        25,
        true,
        "{ main_screen_tutorial: { status: 2 } }",
        true,
        "{}",
        false,
        "no record of the starter"
    )]
    [InlineData(
        25,
        true,
        "{ main_screen_tutorial: { status: 2 } }",
        true,
        "{ upgrade_clicker: { is_completed: false }, buy_business: { is_completed: true } }",
        false,
        "its starter task is not ticked"
    )]
    [InlineData(
        5,
        true,
        "{ main_screen_tutorial: { status: 2 } }",
        true,
        "{ upgrade_clicker: { is_completed: true }, buy_business: { is_completed: false } }",
        false,
        "founding one is not ticked"
    )]
    [InlineData(4, true, "{}", true, "{}", false, null)]
    [InlineData(25, false, "{}", false, "{}", false, null)]
    public void ANewPlayerFarPastTheFirstStepsHasTakenThem(
        int clickerLevel,
        bool isNewToTutorial,
        string groups,
        bool isNewToQuests,
        string tasks,
        bool isRewardReceived,
        string? fault
    )
    {
        // The one business is within its limit and its name was given out, so only the guided
        // rules can find fault. A clicker at level 5 already has to have its task ticked, while
        // level 4 passes with nothing begun. Once the reward is received, missing task records are
        // accepted, and a player who is new to neither the tutorial nor the tasks owes nothing.
        var save = Save(
            ("ClickerData", $"{{ m_Level: {clickerLevel} }}"),
            ("TutorialData", $"{{ is_new_user: {Json(isNewToTutorial)}, groups: {groups} }}"),
            (
                "QuestsData",
                $"{{ is_new_user: {Json(isNewToQuests)}, is_reward_received: {Json(isRewardReceived)}, quests: {tasks} }}"
            ),
            (
                "BusinessesData",
                "{ m_MaxBusinessCount: 10, m_Businesses: [{ m_Category: 'Shop', m_DisplayName: 'A' }] }"
            ),
            ("RenameBusinessData", "{ m_UsedBusinessNames: { Shop: ['A'] } }")
        );

        AssertFault(fault, ReachableState.FaultsOf(save, isGuided: true));
        // The same save must pass without the guided rules, which shows that the fault comes from
        // them alone.
        Assert.Empty(ReachableState.FaultsOf(save, isGuided: false));
    }

    /// <summary>
    /// Interpolating a bool would write True or False with a capital, which is not JSON.
    /// </summary>
    private static string Json(bool value) => value ? "true" : "false";

    private static SaveContents Save(params (string Key, string Text)[] nodes) =>
        new(
            new ObjectRepositoriesContainer([
                .. nodes.Select(node => new ObjectRepository(node.Key, node.Text)),
            ])
        );

    /// <summary>
    /// Null demands that there be no fault at all. A text needs only one fault that contains it, so
    /// others may stand beside it.
    /// </summary>
    private static void AssertFault(string? fault, IEnumerable<string> faults)
    {
        if (fault is null)
            Assert.Empty(faults);
        else
            Assert.Contains(faults, text => text.Contains(fault, StringComparison.Ordinal));
    }
}
