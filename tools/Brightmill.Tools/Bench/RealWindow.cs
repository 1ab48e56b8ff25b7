using System.Buffers.Binary;
using System.Diagnostics;
using System.IO.MemoryMappedFiles;
using Brightmill.Game.Persistence.Save;

namespace Brightmill.Tools.Bench;

/// <summary>The built game, or the bare window beside it, on a virtual screen of its own.</summary>
internal sealed class RealWindow : IDisposable
{
    private const string ReadyLine = "postInit stage: Core Final";
    private const string LogFile = "brightmill.log";
    private const string OlderLogFile = "brightmill.old.log";
    private static readonly TimeSpan s_Patience = TimeSpan.FromSeconds(60);

    private readonly Process m_Screen;
    private readonly Process m_Program;
    private readonly string m_Folder = Directory.CreateTempSubdirectory("brightmill-bench-").FullName;

    // The virtual screen's pixels, which it keeps in a file as they are drawn.
    private readonly string m_Screenshots = Directory.CreateTempSubdirectory("brightmill-screen-").FullName;
    private readonly string? m_Display;
    private readonly long m_Started;
    private string? m_Window;

    /// <param name="save">A save to start from, or none for a new game.</param>
    /// <param name="isBare">The bare window instead of the game.</param>
    /// <param name="programFolder">Where the program is, if not beside the tools.</param>
    /// <param name="launcher">A script that starts the game in its place, as the README's way to play does.</param>
    private RealWindow(string? save, bool isBare, string? programFolder = null, string? launcher = null)
    {
        m_Screen = Start(
            "Xvfb",
            "-displayfd",
            "1",
            "-screen",
            "0",
            "1280x1024x24",
            "-nolisten",
            "tcp",
            "-fbdir",
            m_Screenshots
        );
        m_Display = ":" + m_Screen.StandardOutput.ReadLine();
        if (save is not null)
        {
            Directory.CreateDirectory(Path.Combine(m_Folder, "Data"));
            File.Copy(save, Path.Combine(m_Folder, "Data", SaveFolder.FileQuit));
        }
        string program = Path.Combine(programFolder ?? AppContext.BaseDirectory, "brightmill");
        m_Started = Stopwatch.GetTimestamp();
        m_Program =
            isBare
                ? Start(
                    Path.Combine(AppContext.BaseDirectory, "Brightmill.Tools"),
                    BareWindowCommand.CommandName
                )
            : launcher is not null ? Start(launcher, "--data-dir", m_Folder)
            : Start(program, "--data-dir", m_Folder);
    }

    public int Id => m_Program.Id;
    public double SecondsSinceStart => Stopwatch.GetElapsedTime(m_Started).TotalSeconds;

    public static RealWindow Game(string? save, string? programFolder = null) =>
        new(save, isBare: false, programFolder);

    /// <summary>The game started by the README's way to play, which publishes it first only after a change.</summary>
    public static RealWindow Played(string? save) => new(save, isBare: false, launcher: Launcher);

    public static RealWindow Bare() => new(null, isBare: true);

    /// <summary>The sources' own script that starts the game as players do.</summary>
    public static string Launcher => Path.Combine(SourceRoot(), "play");

    public static string? Obstacle() =>
        OperatingSystem.IsLinux() && Exists("Xvfb") && Exists("xdotool")
            ? null
            : "needs Linux with Xvfb and xdotool";

    /// <summary>Seconds from the start until the game has loaded its main scene.</summary>
    public double WaitUntilReady()
    {
        string log = Path.Combine(m_Folder, LogFile);
        Until(() => File.Exists(log) && ReadShared(log).Contains(ReadyLine, StringComparison.Ordinal));
        return SecondsSinceStart;
    }

    /// <summary>
    /// Seconds from the start until the first frame after the loading screen: the first in which the row of the
    /// tab bar holds the tabs' icons and names, where each row of the loading screen is one shade across, give or
    /// take its gradient. The screen's pixels are read every 2 ms.
    /// </summary>
    public double WaitUntilPlayable()
    {
        WaitForWindow();
        string[] geometry = Run("xdotool", "getwindowgeometry", "--shell", m_Window!).Split('\n');
        int Read(string key) => int.Parse(geometry.First(line => line.StartsWith(key))[key.Length..]);
        (int x, int y, int width, int height) = (Read("X="), Read("Y="), Read("WIDTH="), Read("HEIGHT="));
        using var file = MemoryMappedFile.CreateFromFile(
            File.Open(
                Path.Combine(m_Screenshots, "Xvfb_screen0"),
                FileMode.Open,
                FileAccess.Read,
                FileShare.ReadWrite
            ),
            null,
            0,
            MemoryMappedFileAccess.Read,
            HandleInheritability.None,
            leaveOpen: false
        );
        using MemoryMappedViewAccessor pixels = file.CreateViewAccessor(0, 0, MemoryMappedFileAccess.Read);
        // The dump's header, big-endian: its own length, and among the rest a row's bytes and the colours listed.
        uint Header(int field)
        {
            pixels.Read(field * 4, out uint value);
            return BinaryPrimitives.ReverseEndianness(value);
        }
        long start = Header(0) + Header(19) * 12;
        long rowBytes = Header(12);
        // The tab bar's icons and names lie some 10 to 40 points above the window's bottom.
        float scale = Math.Min(width / Display.Width, height / Display.Height);
        int top = y + height - (int)(40 * scale);
        int bottom = y + height - (int)(10 * scale);
        bool ShowsTabs()
        {
            int differing = 0;
            for (int row = top; row < bottom; row += 3)
            {
                long first = start + row * rowBytes + x * 4;
                pixels.Read(first, out uint left);
                for (int column = 0; column < width; column += 2)
                {
                    pixels.Read(first + column * 4, out uint pixel);
                    int apart = 0;
                    for (int shift = 0; shift < 24; shift += 8)
                        apart += Math.Abs((int)((pixel >> shift) & 0xFF) - (int)((left >> shift) & 0xFF));
                    if (apart > 24)
                        differing++;
                }
            }
            return differing > 20;
        }
        for (var clock = Stopwatch.StartNew(); !ShowsTabs(); Thread.Sleep(2))
        {
            if (m_Program.HasExited)
                throw new InvalidOperationException($"The program ended with code {m_Program.ExitCode}.");
            if (clock.Elapsed > s_Patience)
                throw new TimeoutException("The program did not get that far within a minute.");
        }
        return SecondsSinceStart;
    }

    public void WaitForWindow() =>
        Until(() => (m_Window = Run("xdotool", "search", "--onlyvisible", "--pid", $"{Id}").Trim()) != "");

    /// <summary>Clicks a canvas point, and takes the pointer out of the window again.</summary>
    public void Click(Vector2 canvasPoint)
    {
        string[] geometry = Run("xdotool", "getwindowgeometry", "--shell", m_Window!).Split('\n');
        float Read(string key) => float.Parse(geometry.First(line => line.StartsWith(key))[key.Length..]);
        Vector2 point = Vector2.Transform(canvasPoint, Display.Fit(Read("WIDTH="), Read("HEIGHT=")));
        Run("xdotool", "mousemove", "--window", m_Window!, $"{point.X:0}", $"{point.Y:0}", "click", "1");
        Run("xdotool", "mousemove", "0", "0");
    }

    /// <summary>Presses the back key, which closes the window on top, if any.</summary>
    public void Back() => Run("xdotool", "windowfocus", m_Window!, "key", "Escape");

    /// <summary>Seconds of processor time that the program has used, ended threads included, in hundredths.</summary>
    public double ProcessorSeconds()
    {
        string[] fields = File.ReadAllText($"/proc/{Id}/stat").Split(") ")[1].Split(' ');
        return (long.Parse(fields[11]) + long.Parse(fields[12])) / 100.0;
    }

    /// <summary>Bytes that the program has sent towards the disk, its saves and its log, since it started.</summary>
    public long BytesWritten() =>
        long.Parse(
            File.ReadLines($"/proc/{Id}/io").First(line => line.StartsWith("write_bytes:"))[
                "write_bytes:".Length..
            ]
        );

    /// <summary>Lines in the log file.</summary>
    public int LogLines() => Lines(LogFile);

    /// <summary>Lines logged since the file held <paramref name="before"/>, across one turn of the file.</summary>
    public int LogLinesSince(int before)
    {
        int now = Lines(LogFile);
        // A full file becomes the older one, and a new one begins.
        return now >= before ? now - before : Lines(OlderLogFile) - before + now;
    }

    private int Lines(string name)
    {
        string path = Path.Combine(m_Folder, name);
        return File.Exists(path) ? ReadShared(path).Count(c => c == '\n') : 0;
    }

    public double ResidentMegabytes() => StatusMegabytes("VmRSS:");

    /// <summary>The part of the resident memory that no file backs: the collector's heap and native buffers.</summary>
    public double AnonymousMegabytes() => StatusMegabytes("RssAnon:");

    /// <summary>The most that the program has held resident since it started.</summary>
    public double PeakResidentMegabytes() => StatusMegabytes("VmHWM:");

    private double StatusMegabytes(string key)
    {
        string line = File.ReadLines($"/proc/{Id}/status").First(line => line.StartsWith(key));
        return long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) / 1024.0;
    }

    public void Dispose()
    {
        foreach (Process process in new[] { m_Program, m_Screen })
        {
            if (!process.HasExited)
                process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
        Directory.Delete(m_Folder, recursive: true);
        Directory.Delete(m_Screenshots, recursive: true);
    }

    private Process Start(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        if (m_Display is not null)
            start.Environment["DISPLAY"] = m_Display;
        start.Environment.Remove("WAYLAND_DISPLAY");
        var process = Process.Start(start)!;
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        return process;
    }

    /// <summary>The game as players get it, compiled ahead of time with its own runtime, in a new folder.</summary>
    public static string Publish()
    {
        string root = SourceRoot();
        string folder = Directory.CreateTempSubdirectory("brightmill-published-").FullName;
        var start = new ProcessStartInfo(
            "dotnet",
            [
                "publish",
                Path.Combine(root, "src", "Brightmill.Desktop"),
                "-p:PublishProfile=Standalone",
                "-o",
                folder,
            ]
        )
        {
            RedirectStandardOutput = true,
        };
        using Process process = Process.Start(start)!;
        process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException("The game could not be published.");
        return folder;
    }

    /// <summary>Brings the README's way to play up to date, as its first run after a change does.</summary>
    public static void PrepareLauncher()
    {
        using Process process = Process.Start(
            new ProcessStartInfo(Launcher, "--version")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        process.StandardOutput.ReadToEnd();
        process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException(
                "The game could not be published for the README's way to play."
            );
    }

    private static string SourceRoot()
    {
        string root = AppContext.BaseDirectory;
        while (!File.Exists(Path.Combine(root, "Brightmill.slnx")))
            root =
                Path.GetDirectoryName(root)
                ?? throw new InvalidOperationException("The sources are not here.");
        return root;
    }

    private string Run(string program, params string[] arguments)
    {
        using Process process = Start(program, arguments);
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output;
    }

    private void Until(Func<bool> condition)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(10))
        {
            if (m_Program.HasExited)
                throw new InvalidOperationException($"The program ended with code {m_Program.ExitCode}.");
            if (clock.Elapsed > s_Patience)
                throw new TimeoutException("The program did not get that far within a minute.");
        }
    }

    private static string ReadShared(string path)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return new StreamReader(stream).ReadToEnd();
    }

    private static bool Exists(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(':')
            .Any(folder => File.Exists(Path.Combine(folder, program)));
}
