using static SDL.SDL3;

namespace Brightmill.Desktop.Services;

internal sealed class SystemShell : IShell
{
    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    /// <summary>The link in escaped form, or null unless it is https or mailto: others can run programs.</summary>
    public static string? SafeLink(string link) =>
        Uri.TryCreate(link, UriKind.Absolute, out Uri? uri) && uri.Scheme is "https" or "mailto"
            ? uri.AbsoluteUri
            : null;

    public bool OpenLink(string link)
    {
        string? safe = SafeLink(link);
        if (safe is not null && SDL_OpenURL(safe))
            return true;
        Log.Warning(
            $"A link was not opened: {(safe is null ? "it is neither https nor mailto" : SDL_GetError())}"
        );
        return false;
    }
}
