using System.Globalization;

namespace Brightmill.Game.Framework.Logging;

/// <summary>Collects log messages as time-stamped lines, leaving out warnings.</summary>
public sealed class LogContainer
{
    private const string DateFormat = "dd-MM-yyyy hh:mm:ss";

    private readonly List<string> m_LogList = [];

    public IReadOnlyList<string> GetLog() => m_LogList;

    public void AddLog(string log, string stackTrace, LogKind logType)
    {
        if (logType == LogKind.Warning)
            return;
        // A line is dated by the device, as the host's own log is: this is no game time, and nothing compares it.
#pragma warning disable RS0030
        string time = DeviceClock.UtcNow.ToString(DateFormat, CultureInfo.InvariantCulture);
#pragma warning restore RS0030
        string text = logType == LogKind.Exception ? $"{log} {stackTrace}" : log;
        m_LogList.Add($"[{time}] [{logType}] {text}\r\n");
    }

    /// <summary>Removes the oldest line.</summary>
    public void DeleteLog()
    {
        if (m_LogList.Count > 0)
            m_LogList.RemoveAt(0);
    }
}
