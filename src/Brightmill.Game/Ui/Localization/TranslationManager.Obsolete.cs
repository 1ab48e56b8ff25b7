/*
 * Forwards retired member names to their current counterparts. The one-argument Translate instead
 * searches the tables for its key and skips the language handler.
 */
using Brightmill.Game.Ui.Localization.Tables;

namespace Brightmill.Game.Ui.Localization;

public static partial class TranslationManager
{
    [Obsolete("Property is obsolete! Use CurrentLanguage instead!")]
    public static SystemLanguageId DeviceLanguage => CurrentLanguage;

    // The old name stands as callers wrote it.
#pragma warning disable IDE1006
    [Obsolete("Use AvailableLanguages")]
    public static List<SystemLanguageId> availableLanguages => AvailableLanguages;
#pragma warning restore IDE1006

    [Obsolete("Use Initialize")]
    public static void Initilize(IParser defaultParser) => Initialize(defaultParser, null);

    /// <summary>
    /// FindTag also answers "Default" when no table has the key, so table and key are both checked
    /// before reading.
    /// </summary>
    [Obsolete("Use LocalizeStub.Localize, or name the tag")]
    public static string Translate(string key) =>
        TableOf(FindTag(key)) is { } table && table.ContainsKey(key) ? table[key] : Missing(key);
}
