using Brightmill.Game;

namespace Brightmill.Headless;

/// <summary>How a <see cref="Player"/> starts the game, the first time and after every restart.</summary>
public sealed record PlayerOptions
{
    /// <summary>The machine, for another seed, language, clock, file system or network.</summary>
    public HeadlessHost? Host { get; init; }

    /// <summary>The text of the data folder's settings file. It is written once, before the first start.</summary>
    public string? Settings { get; init; }

    /// <summary>Tables to replace: the text of each by its key.</summary>
    public Dictionary<string, string> Tables { get; init; } = [];

    /// <summary>Runs when the content and scenes are installed and nothing has started.</summary>
    public Action<Application>? Prepare { get; init; }

    /// <summary>Loads the first scene.</summary>
    public Action<Application> Start { get; init; } = BrightmillGame.Start;

    /// <summary>
    /// Whether the game guides and congratulates: the tutorial, which covers the screen, the starter tasks and
    /// the bank cards that a balance unlocks, whose banners lie over the top of windows, and the request for a
    /// rating, which comes a day in. Off unless asked for,
    /// so that other tests meet the game as a player who has been through all that.
    /// </summary>
    public bool IsGuided { get; init; }

    /// <summary>Whether the request for a rating runs also where the game is not guided.</summary>
    public bool AsksForRating { get; init; }

    /// <summary>Whether the daily bonus runs. Off unless asked for, as its window opens on every first day.</summary>
    public bool HasDailyBonus { get; init; }

    /// <summary>
    /// Whether offers run. Off unless asked for, as their popups open by themselves over the pages of other
    /// tests: every offer then waits for a trigger that nothing raises.
    /// </summary>
    public bool HasOffers { get; init; }

    /// <summary>
    /// Whether the achievements run, whose banners lie over the top of windows. Off unless asked for or guided.
    /// </summary>
    public bool HasAchievements { get; init; }

    public bool RunsAchievements => HasAchievements || IsGuided;

    /// <summary>Guided, but past the tutorial: the tasks and card banners of the first days.</summary>
    public static PlayerOptions AfterTheTutorial =>
        new() { IsGuided = true, Tables = { ["TutorialConfig"] = """{ "enabled": false }""" } };

    /// <summary>False returns before the first frame, for a test of the start itself.</summary>
    public bool WaitsForCore { get; init; } = true;
}
