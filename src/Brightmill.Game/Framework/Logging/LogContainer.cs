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
        string time = DeviceClock.UtcNow.ToString(DateFormat, CultureInfo.InvariantCulture);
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
