using System.ComponentModel;
using System.Diagnostics;
using Brightmill.Game;

namespace Brightmill.Desktop.Services;

/// <summary>Shows notices through the system's notifier, and falls back when there is none or it fails.</summary>
internal sealed class SystemNotifier(Action fallback)
{
    private const string MacScript =
        "on run argv\ndisplay notification (item 2 of argv) with title (item 1 of argv)\nend run";

    private readonly List<Process> m_Running = [];

    public void Show(Notice notice)
    {
        try
        {
            if (CommandFor(notice) is { } command && Process.Start(command) is { } process)
                m_Running.Add(process);
            else
                fallback();
        }
        catch (Win32Exception)
        {
            fallback();
        }
    }

    public void Update()
    {
        while (m_Running.Find(static process => process.HasExited) is { } ended)
        {
            if (ended.ExitCode != 0)
                fallback();
            m_Running.Remove(ended);
            ended.Dispose();
        }
    }

    // The texts travel as arguments after "--", so nothing in them is read as an option or as code.
    private static ProcessStartInfo? CommandFor(Notice notice) =>
        OperatingSystem.IsLinux()
            ? new("notify-send", ["--app-name", BrightmillGame.Title, "--", notice.Title, notice.Text])
        : OperatingSystem.IsMacOS() ? new("osascript", ["-e", MacScript, "--", notice.Title, notice.Text])
        : null;
}
