using Brightmill.Game;
using SDL;
using static SDL.SDL3;

namespace Brightmill.Desktop.Services;

/// <summary>What a player reads in a message box when the game cannot start. The game's own texts are not loaded yet.</summary>
internal static unsafe class StartNotice
{
    private static bool IsRussian =>
        ThisDevice.Describe("").Language.StartsWith("ru", StringComparison.Ordinal);

    public static string AlreadyRunning(string folder) =>
        IsRussian
            ? $"{BrightmillGame.Title} уже запущен с этой папкой сохранений:\n{folder}\n\nПерейдите в открытое окно игры или закройте его."
            : $"{BrightmillGame.Title} is already running on this save folder:\n{folder}\n\nSwitch to the open game window, or close it first.";

    public static string NotWritable(string folder, string reason) =>
        IsRussian
            ? $"{BrightmillGame.Title} не может записывать в папку сохранений, поэтому прогресс не сохранится:\n{folder}\n\n{reason}"
            : $"{BrightmillGame.Title} cannot write to its save folder, so it could not keep your progress:\n{folder}\n\n{reason}";

    /// <summary>Waits until the player closes it; without a display there is no box, and the terminal has the line.</summary>
    public static void Show(string notice) =>
        SDL_ShowSimpleMessageBox(
            SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR,
            BrightmillGame.Title,
            notice,
            null
        );
}
