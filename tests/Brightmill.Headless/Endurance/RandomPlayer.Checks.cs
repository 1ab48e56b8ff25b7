using Brightmill.Game.Economy.Currency;
using Brightmill.Game.Framework.Container;
using Brightmill.Game.Framework.Startup;
using Brightmill.Game.Framework.Time;
using Brightmill.Game.Network.Clock;
using Brightmill.Game.Persistence.Save;
using Brightmill.Game.Ui.Main;
using Brightmill.Game.Ui.Windows;

namespace Brightmill.Headless.Endurance;

public sealed partial class RandomPlayer
{
    private const int MostTriesToLeave = 40;

    private static readonly System.Text.RegularExpressions.Regex s_Mended = new(
        @"^DataManager >>> (\w+) mended: "
    );

    // As read from disk, before any feature has touched it.
    private SaveContents? m_LoadedSave;

    // While the tutorial runs, the way on is its step, which covers the tabs.
    private bool IsOnMainScreen =>
        m_Player.IsCoreLoaded
        && m_Player.Get<IWindowsManager>().WindowsInStackCount == 0
        && (
            Reachable<TabButton>().Any() || Brightmill.Game.Progression.Tutorial.TutorialController.IsStarted
        );

    private static SaveContents TakeSave() =>
        new(ApplicationContext.Current.GetBean<MainDataManager>().CreateSaveData());

    private void NoteLoadedSave(Application application)
    {
        m_LoadedSave = null;
        application.Scenes.Loaded += scene =>
            m_LoadedSave ??= scene.Name == SceneController.CoreSceneName ? TakeSave() : null;
    }

    private void CheckLog()
    {
        List<LogEntry> logs = m_Player.Host.Logs;
        // The developer area's test ad reports its reward at this level on purpose.
        logs.RemoveAll(entry => entry.Message == "rewards");
        // A time server that fails, or answers what no clock believes, leaves the game on the device's clock.
        if (HasTimeServer)
            logs.RemoveAll(entry =>
                entry.Message.Contains("The time request failed")
                || entry.Message.Contains("is out of bounds")
            );
        if (logs.Find(entry => entry.IsError || entry.Message.Contains("not found!")) is { } fault)
            throw new PlayerException($"{fault}");
        logs.Clear();
    }

    private void CheckBalance()
    {
        // A tester may add a negative amount.
        if (HasCheats)
            return;
        if (m_Player.Saved<DollarCurrencyData>().Value is { Sign: < 0 } cents)
            throw new PlayerException($"The balance is {cents} cents.");
    }

    /// <summary>
    /// By the back key, and by clicking only where it changed nothing: a window that insists on an answer. In a
    /// window where every button opens another, a click after each back would never let it close. Each click goes
    /// elsewhere than the ones before while something else is left, or a well-liked backdrop could take them all.
    /// </summary>
    private void GoToMainScreen()
    {
        Note("go to the main screen");
        bool isBackRefused = false;
        var tried = new HashSet<string>();
        for (int tries = 0; tries < MostTriesToLeave; tries++)
        {
            m_Player.WaitForCore();
            if (IsOnMainScreen)
                return;
            if (isBackRefused)
            {
                Click(times: 1, tried);
                isBackRefused = false;
                continue;
            }
            WindowPeekInfo before = m_Player.Get<IWindowsManager>().Peek;
            Input.KeyPress(Key.Escape);
            isBackRefused = m_Player.Get<IWindowsManager>().Peek == before;
        }
        throw new PlayerException($"No way back from: {string.Join(" | ", m_Player.Texts)}");
    }

    /// <summary>With time stopped nothing is earned meanwhile, so the running game must come back the same.</summary>
    private void RestartAtOnce()
    {
        Note("restart at once");
        m_Player.WaitForCore();
        m_Player.IsTimeStopped = true;
        // Pays what is due now, which the start would otherwise do.
        m_Player.Away(TimeSpan.Zero);
        m_Player.App.Quit();
        SaveContents left = TakeSave();
        // The game's clock is set in whole seconds, so it lags; the new one must show the same second. That is the
        // clock's own, which may lie behind the time already paid for.
        TimeSpan toGameClock =
            UnixTime.ToUtc(ServerTimeController.UtcNow.ToUnixSeconds()) - m_Player.Host.UtcNow;
        // That moves a wrong device clock too: it is set right by as much less.
        if (m_ClockActions > 0)
            m_ClockOff += toGameClock;
        // The device now shows game time, which the time server answers too: a start at once finds the same second.
        m_DeviceOff = TimeSpan.Zero;
        StartAgain(left, toGameClock);
        Compare(
            "The start changed the save",
            left,
            TakeSave(),
            worldMoves: true,
            isStart: true,
            HasTimeServer
        );
        m_Player.IsTimeStopped = false;
    }

    /// <param name="isGuided">Whether the game ran its guidance for this player, as the real game does.</param>
    private static void CheckReachable(SaveContents save, bool isGuided)
    {
        if (ReachableState.FaultsOf(save, isGuided).ToList() is [_, ..] faults)
            throw new PlayerException($"No play leads to this save:\n  {string.Join("\n  ", faults)}");
    }

    // Logged where a start takes time away out of a lead already paid, which moves the payments' stamps on.
    private const string LeadEaten = "were paid before the clock was brought down";

    private void StartAgain(SaveContents left, TimeSpan away)
    {
        if (left.NegativeNumbers.FirstOrDefault() is { } negative)
            throw new PlayerException($"The save holds {negative}.");
        CheckReachable(left, IsGuided);
        RestartCount++;
        int logged = m_Player.Host.Logs.Count;
        m_Player.Crash(away);
        Compare(
            "The save came back changed",
            left.WithoutExpiredJoinRequests(UnixTime.Now).Without(MendedNodes()),
            m_LoadedSave!.Without(MendedNodes()),
            worldMoves: Math.Abs(away.TotalSeconds) >= 1,
            isServed: HasTimeServer
                || m_Player.Host.Logs.Skip(logged).Any(entry => entry.Message.Contains(LeadEaten))
        );
    }

    /// <summary>The nodes whose values the start brought back into range, as it logs them: a clock set back does that.</summary>
    private HashSet<string> MendedNodes() =>
        [
            .. m_Player
                .Host.Logs.Select(entry => s_Mended.Match(entry.Message))
                .Where(match => match.Success)
                .Select(match => match.Groups[1].Value),
        ];

    private static void Compare(
        string complaint,
        SaveContents before,
        SaveContents after,
        bool worldMoves = false,
        bool isStart = false,
        bool isServed = false
    )
    {
        if (before.ChangesTo(after, worldMoves, isStart, isServed).Take(12).ToList() is [_, ..] changes)
            throw new PlayerException($"{complaint}:\n  {string.Join("\n  ", changes)}");
    }
}
