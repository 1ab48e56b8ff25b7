using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Brightmill.Desktop.Services;

internal static class ThisDevice
{
    public static string AppVersion => typeof(ThisDevice).Assembly.GetName().Version!.ToString(3);

    public static DeviceInfo Describe(string id) =>
        new()
        {
            Id = id,
            Platform =
                OperatingSystem.IsWindows() ? RuntimePlatform.Windows
                : OperatingSystem.IsMacOS() ? RuntimePlatform.MacOS
                : RuntimePlatform.Linux,
            Language = ReadLanguage(),
            // The enum's own ToString: interpolated, its formatting is compiled at start-up for each enum.
            Model = $"{RuntimeInformation.OSDescription} {RuntimeInformation.OSArchitecture.ToString()}",
            AppVersion = AppVersion,
        };

    // The runtime's culture is invariant, so it does not know the user's language.
    private static unsafe string ReadLanguage()
    {
        using SDLPointerArray<SDL_Locale>? locales = SDL_GetPreferredLocales();
        if (locales is not { Count: > 0 })
            return "en";
        string? language = PtrToStringUTF8(locales[0].language);
        return PtrToStringUTF8(locales[0].country) is { } country
            ? $"{language}-{country}"
            : language ?? "en";
    }
}
