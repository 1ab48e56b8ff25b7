/*
 * Starts the game and turns the way it ends into an exit code. Launch parses the arguments and
 * either prints a reply or opens the data folder; RunLogged adds the log and catches failures; Run
 * builds the window and services and stays in the frame loop until it ends. A StartException
 * passes through RunLogged to Launch, which prints it and returns its code, while another
 * exception from Run is logged and gives 1.
 */
using System.Runtime;
using System.Runtime.InteropServices;
using Brightmill.Desktop.Audio;
using Brightmill.Desktop.Services;
using Brightmill.Desktop.Windowing;
using Brightmill.Game;

namespace Brightmill.Desktop;

internal static class Program
{
    private static int Main(string[] args) => Launch(args, BrightmillGame.Start);

    /// <summary>Runs the window until it is closed, and returns the exit code.</summary>
    /// <param name="start">Loads the first scene.</param>
    internal static int Launch(string[] args, Action<Application> start)
    {
        try
        {
            var options = CommandLine.Parse(args);
            // Answered before the folder is opened, so --help also works while another copy holds
            // the lock.
            if (options.Reply is { } reply)
            {
                Console.WriteLine(reply);
                return 0;
            }
            // Disposed after RunLogged has closed its log, so the folder stays locked while that
            // file is in use.
            using var folder = DataFolder.Open(options.DataFolder);
            return RunLogged(folder, start);
        }
        catch (StartException e)
        {
            Console.Error.WriteLine($"brightmill: {e.Message}");
            if (e.Notice is { } notice)
                StartNotice.Show(notice);
            return e.ExitCode;
        }
    }

    private static int RunLogged(DataFolder folder, Action<Application> start)
    {
        // Spare cores compile ahead what the previous start needed.
        ProfileOptimization.SetProfileRoot(folder.Path);
        // The profile lives in the root set just before, which must already exist; opening the
        // data folder has created it.
        ProfileOptimization.StartProfile("startup.profile");

        using var log = new FileLog(folder.Path, static () => Console.Error);
        AppDomain.CurrentDomain.UnhandledException += (_, e) => LogFailure(e.ExceptionObject);
        TaskScheduler.UnobservedTaskException += (_, e) =>
            log.Write(
                new LogEntry(LogKind.Exception, "A task that nobody awaited failed.", $"{e.Exception}")
            );
        try
        {
            Run(folder, log, start);
            return 0;
        }
        catch (Exception e) when (e is not StartException)
        {
            // The game is not told to quit: what it would save now cannot be trusted.
            LogFailure(e);
            return 1;
        }

        void LogFailure(object failure) =>
            log.Write(new LogEntry(LogKind.Exception, "The game stopped unexpectedly.", $"{failure}"));
    }

    private static void Run(DataFolder folder, FileLog log, Action<Application> start)
    {
        using var quit = new CancellationTokenSource();
        using var interrupt = QuitOn(PosixSignal.SIGINT, quit);
        using var terminate = QuitOn(PosixSignal.SIGTERM, quit);
        using var hangUp = QuitOn(PosixSignal.SIGHUP, quit);

        BrightmillGame.Prepare();
        using var window = new GameWindow(BrightmillGame.Title);
        // The id is written while the window opens. This wait must come before the application is
        // built, which receives the id, and it throws a StartException if the write failed.
        folder.Settle();
        using var speaker = new Speaker();
        using var network = new NetworkTransport();
        var notices = new NoticeBoard();
        // Declared after the window, speaker and network, so it is disposed before them.
        using var application = new Application(
            new Host
            {
                DataFolder = folder.Path,
                Clock = new SystemClock(),
                Random = new Random(),
                Files = new DiskFileSystem(),
                Http = network,
                Log = log,
                Audio = speaker.Mixer,
                Shell = new SystemShell(),
                Notifier = notices,
                Device = ThisDevice.Describe(folder.DeviceId),
            }
        );
        using var displayLoss = new DisplayLossGuard(quit);
        Log.Info($"{BrightmillGame.Title} {ThisDevice.AppVersion} on {RuntimeInformation.OSDescription}");
        BrightmillGame.Install(application);
        start(application);
        // Returns when the window is asked to close or the token is cancelled; an exception from
        // it skips the Quit below.
        new FrameLoop(application, window, speaker, notices).Run(quit.Token);
        displayLoss.ReportWindowLoss();
        application.Quit();
    }

    private static PosixSignalRegistration QuitOn(PosixSignal signal, CancellationTokenSource quit) =>
        PosixSignalRegistration.Create(
            signal,
            context =>
            {
                // Stops the signal's default action, which would end the process at once.
                // Cancelling the token instead wakes the frame loop and lets it return, so that
                // Run reaches application.Quit.
                context.Cancel = true;
                quit.Cancel();
            }
        );
}
