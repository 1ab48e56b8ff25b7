using System.Globalization;

namespace Brightmill.Game.Ui.Localization;

/// <summary>The way to every text that the player reads.</summary>
public static class LocalizeStub
{
    /// <summary>The text in the current language, from whichever table holds the key.</summary>
    public static string Localize(string key) =>
        string.IsNullOrEmpty(key) ? "" : LocalizeFast(key, TranslationManager.FindTag(key));

    /// <summary>The text with its placeholders {0}, {1} and so on filled.</summary>
    public static string Localize(string key, params object?[] args) =>
        args.Length == 0 ? Localize(key) : string.Format(CultureInfo.InvariantCulture, Localize(key), args);

    public static string LocalizeFast(string key) => Localize(key);

    public static string LocalizeFast(string key, string tag) =>
        string.IsNullOrEmpty(key) || string.IsNullOrEmpty(tag)
            ? ""
            : TranslationManager.TranslateRaw(key, tag);

    public static string LocalizeTitle(string key) => Capitalize(Localize(key));

    internal static string Capitalize(string text) =>
        text.Length == 0 ? text : char.ToUpperInvariant(text[0]) + text[1..];
}
