using Brightmill.Game;
using Brightmill.Game.Content;
using Brightmill.Game.Framework.Startup;
using Brightmill.Game.Progression.Achievements;
using Brightmill.Game.Progression.DailyBonus;
using Brightmill.Game.Progression.RateUs;
using Newtonsoft.Json.Linq;

namespace Brightmill.Headless;

/// <summary>The real game on a headless host, played through real input.</summary>
public sealed partial class Player : Sandbox
{
    private const double LongestSettling = 1.5;

    // The tutorial, the starter tasks and the request for a rating off, and only the first bank card.
    private static readonly Dictionary<string, string> s_Unguided = new()
    {
        [RateUsController.ConfigKey] = """{ "request_delays": [] }""",
        ["TutorialConfig"] = """{ "enabled": false }""",
        ["QuestConfig"] = """{ "enabled": false }""",
        ["CardsConfigJson"] = """
            { "cards": [ { "id": 0, "type": "Classic", "icon": "card_classic", "text_color": "#F2F5F9",
              "shadow_color": "#1C416E", "progress_module": { "target_balance": 0 } } ] }
            """,
    };

    private readonly PlayerOptions m_Options;

    protected override bool IsTolerated(LogEntry entry) =>
        (m_Options is { HasDailyBonus: false } && entry.Message.Contains(DailyBonusController.ConfigKey))
        || (!m_Options.RunsAchievements && entry.Message.Contains(AchievementsController.ConfigKey));

    public Player(PlayerOptions? options = null)
        : base(options?.Host)
    {
        m_Options = options ?? new PlayerOptions();
        if (m_Options.Settings is { } settings)
            File.WriteAllText(Host.PathOf(BuildSettings.FileName), settings);
        try
        {
            Boot();
        }
        catch
        {
            App.Dispose();
            Host.Dispose();
            throw;
        }
    }

    /// <summary>Steps until the core scene has started, also after a reload of it.</summary>
    public void WaitForCore()
    {
        WaitUntil(() => IsCoreLoaded);
        Settle();
    }

    /// <summary>Steps until windows have stopped moving, or until it is plain that something moves for good.</summary>
    public void Settle()
    {
        bool wasLoaded = IsCoreLoaded;
        int calmFrames = 0;
        for (double time = 0; calmFrames < 2 && time < LongestSettling; time += FrameTime.TotalSeconds)
        {
            long version = App.Display.Version;
            Frames();
            // The click may have started a reload of the scene.
            if (wasLoaded && Scene.Name == SceneController.CoreSceneName)
                WaitUntil(() => IsCoreLoaded);
            bool isBusy = App.IsAnimating || App.WantsImmediateFrame || version != App.Display.Version;
            calmFrames = isBusy ? 0 : calmFrames + 1;
        }
    }

    /// <summary>Leaves the game open and in front for that long, in frames of a second unless told otherwise.</summary>
    public void Play(TimeSpan duration, double frameSeconds = 1) => Wait(duration.TotalSeconds, frameSeconds);

    /// <summary>Loses focus, and lets the exit save that follows reach the disk.</summary>
    public void Minimise()
    {
        App.SetFocus(false);
        App.WaitForBackground();
    }

    public void Restore()
    {
        App.SetFocus(true);
        Settle();
    }

    /// <summary>Minimises, lets the time pass and restores.</summary>
    public void Away(TimeSpan duration)
    {
        Minimise();
        Step(duration);
        Restore();
    }

    /// <summary>Quits as the close button does and starts again on the same folder after that time.</summary>
    public void Restart(TimeSpan away = default)
    {
        App.Quit();
        Crash(away);
    }

    /// <summary>Like <see cref="Restart"/>, but the game gets no chance to save.</summary>
    public void Crash(TimeSpan away = default)
    {
        App.Dispose();
        Host.UtcNow += away;
        App = new Application(Host.ToHost());
        Boot();
    }

    private void Boot()
    {
        BrightmillGame.Install(App);
        if (!m_Options.IsGuided)
        {
            foreach ((string key, string text) in s_Unguided)
            {
                if (key != RateUsController.ConfigKey || !m_Options.AsksForRating)
                    App.Assets.Set(key, new TextAsset(key, text));
            }
        }
        // Withheld, the calendar's table switches it off; the errors that logs are tolerated.
        if (!m_Options.HasDailyBonus)
            App.Assets.Set(DailyBonusController.ConfigKey, new TextAsset(DailyBonusController.ConfigKey, ""));
        // Withheld, their table switches them off; the error that logs is tolerated.
        if (!m_Options.RunsAchievements)
            App.Assets.Remove(AchievementsController.ConfigKey);
        if (!m_Options.HasOffers)
            WithholdOffers();
        else if (!m_Options.IsGuided)
            OfferTables.SellCards(App);
        foreach ((string key, string text) in m_Options.Tables)
            App.Assets.Set(key, new TextAsset(key, text));
        m_Options.Prepare?.Invoke(App);
        WatchCoreLoad();
        m_Options.Start(App);
        if (m_Options.WaitsForCore)
            WaitForCore();
    }

    private void WithholdOffers() =>
        OfferTables.Change(
            App,
            table =>
            {
                foreach (JToken offer in table["offers"]!)
                    offer["triggers"] = new JObject { ["key"] = "offers_withheld_by_the_test" };
            }
        );
}
