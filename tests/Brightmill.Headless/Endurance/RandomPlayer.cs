using Brightmill.Game.Ui.Kit;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Brightmill.Headless.Endurance;

/// <summary>
/// Plays at random with whatever the screen offers, and checks after each action what must always hold. The same
/// seed gives the same run. An even one starts on a late game, every fourth with every area in use; every third has the optional services set up, one
/// in three others a time server of its own, every fifth all ads and every seventh the developer area.
/// </summary>
public sealed partial class RandomPlayer
{
    private const int ReportedActions = 25;

    private readonly int m_Seed;
    private readonly Random m_Random;
    private readonly List<string> m_Journal = [];
    private readonly (int Weight, Action Act)[] m_Actions;
    private Player m_Player = null!;

    public RandomPlayer(int seed)
    {
        (m_Seed, m_Random) = (seed, new Random(seed));
        m_Actions =
        [
            (560, Click),
            (90, DoubleClick),
            (30, ClickAnywhere),
            (50, Scroll),
            (15, Drag),
            (70, Back),
            (60, Wait),
            (30, Draw),
            (25, GoToMainScreen),
            (40, Revisit),
            (100, Visit),
            (4, Disconnect),
            (20, Minimise),
            (5, Sleep),
            (10, Windfall),
            (4, RestartAtOnce),
            (3, RestartLater),
            (2, Crash),
            (2, ShiftClock),
            (2, TurnClock),
            (2, FlapTimeServer),
            (2, ChangeLanguage),
            (1, ResetProgress),
        ];
    }

    public int ActionCount { get; private set; }
    public int RestartCount { get; private set; }

    /// <summary>How many times each kind of window was opened, as seen between actions.</summary>
    public Dictionary<Type, int> WindowOpenings { get; } = [];

    private HashSet<WindowView> m_OpenWindows = [];

    private bool HasCheats => m_Seed % 7 == 0;

    // Half the new games start with the tutorial, the starter tasks and the rest of the guidance.
    private bool IsGuided => m_Seed % 4 == 1;

    /// <exception cref="PlayerException">Something broke; the message has the seed and the last actions.</exception>
    public void Play(int actions)
    {
        PlayerOptions options = CreateOptions();
        try
        {
            m_Player = (m_Seed % 4) switch
            {
                0 => FullWorld.Start(options),
                2 => LateGame.Start(options),
                _ => new Player(options),
            };
            // A made world stands for a save of the real game, which guides every new player.
            CheckReachable(TakeSave(), isGuided: m_Seed % 2 == 0 || IsGuided);
            // Half the time a window that opened by itself is answered on, as a player reads it.
            while (ActionCount < actions)
                Do(
                    Answerable is not null && m_Random.Next(2) == 0
                        ? Answer
                        : m_Random.Weighted(m_Actions, action => action.Weight).Act
                );
            Do(GoToMainScreen);
            Do(RestartAtOnce);
        }
        catch (Exception e)
        {
            throw new PlayerException(
                $"Seed {m_Seed}, action {ActionCount}: {(e is PlayerException ? e.Message : e)}\n"
                    + $"Last actions:\n  {string.Join("\n  ", m_Journal.TakeLast(ReportedActions))}"
            );
        }
        finally
        {
            options.Host!.Logs.Clear();
            m_Player?.Dispose();
            m_TimeServer?.Dispose();
        }
    }

    private PlayerOptions CreateOptions()
    {
        var host = new HeadlessHost(m_Seed, m_Random.Pick("en-US", "ru-RU"));
        Dictionary<string, object> settings = [];
        if (m_Seed % 3 == 0)
        {
            settings["cloud"] = new { folder = Directory.CreateDirectory(host.PathOf("cloud")).FullName };
            settings["support"] = new { address = "help@example.org" };
            settings["legal"] = new
            {
                privacyPolicy = "https://example.org",
                termsOfUse = "https://example.org",
            };
        }
        if (HasCheats)
            settings["developer"] = new { easyCheats = true };
        if (HasTimeServer)
            settings["network"] = new { time = new { @default = StartTimeServer(host) } };
        return new PlayerOptions
        {
            Host = host,
            IsGuided = IsGuided,
            // A player is asked for a rating a day in, guided or not.
            AsksForRating = true,
            HasDailyBonus = true,
            HasAchievements = true,
            HasOffers = true,
            Settings = JsonConvert.SerializeObject(settings),
            Prepare = application =>
            {
                NoteLoadedSave(application);
                if (m_Seed % 5 == 0)
                    SwitchOnAllAds(application.Assets);
            },
        };
    }

    private static void SwitchOnAllAds(AssetCatalog assets)
    {
        const string key = "AdBalance";
        var table = JObject.Parse(assets.Load<TextAsset>(key)!.Text);
        table["ads_interstitial_enabled"] = table["banner_enabled"] = true;
        assets.Set(key, new TextAsset(key, table.ToString()));
    }

    private void Do(Action action)
    {
        ActionCount++;
        Reconnect();
        SetClockRight();
        int noted = m_Journal.Count;
        action();
        // The journal of a failure must tell every action apart, and the pause below adds to the action's line.
        if (m_Journal.Count == noted)
            throw new PlayerException($"The action {action.Method.Name} noted nothing.");
        CheckLog();
        CheckBalance();
        Pause();
        CheckLog();
        NoteOpenWindows();
        NoteEarnings();
    }

    private void NoteOpenWindows()
    {
        HashSet<WindowView> open = [.. m_Player.App.Display.Root.FindAll<WindowView>()];
        List<WindowView> opened = [.. open.Except(m_OpenWindows)];
        NoteRoutes(open, opened);
        foreach (Type window in opened.Select(view => view.GetType()))
        {
            WindowOpenings[window] = WindowOpenings.GetValueOrDefault(window) + 1;
            if (m_LastClick is null)
                continue;
            if (!m_Opened.TryGetValue(m_LastClick, out HashSet<Type>? windows))
                m_Opened[m_LastClick] = windows = [];
            windows.Add(window);
        }
        (m_OpenWindows, m_LastClick) = (open, null);
    }

    /// <summary>Often too short for a window to finish moving or a scene to finish loading.</summary>
    private void Pause()
    {
        int frames = m_Random.Pick(0, 1, 3, 8, 20, 20, 20, 20);
        m_Journal[^1] += $", {frames} frames";
        m_Player.Frames(frames);
    }

    private void Note(string action) => m_Journal.Add($"{ActionCount}: {action}");
}
