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

    public bool OpenLink(string link) => SafeLink(link) is { } safe && SDL_OpenURL(safe);
}
