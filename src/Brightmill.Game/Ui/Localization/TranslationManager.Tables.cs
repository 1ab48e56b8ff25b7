/*
 * Stores parsed files as one table per tag and answers lookups by key, by index or in English.
 * Reads find their table through TableOf, and a failed one gives a "not found" sentence instead of
 * throwing. The Translate methods pass the text through the current language's handler, while the
 * raw and English reads return it as stored. Adding or clearing tables raises TranslationChanged,
 * so listeners can read the texts again.
 */
using Brightmill.Game.Ui.Localization.Tables;

namespace Brightmill.Game.Ui.Localization;

public static partial class TranslationManager
{
    /// <summary>The loaded tables' tags; in a tool that never initialises the manager, those given to <see cref="SetTags"/>.</summary>
    public static IReadOnlyList<string> Tags => Initialized ? [.. State.Translates.Keys] : State.Tags;

    /// <summary>
    /// These tags show in Tags only until the manager is initialised; from then on Tags lists the
    /// loaded tables.
    /// </summary>
    public static void SetTags(IEnumerable<string> tags)
    {
        State.Tags = [.. tags];
        State.TranslationChanged?.Invoke("");
    }

    public static void SetParser(IParser parser) => State.DefaultParser = parser;

    /// <summary>A further file under the same tag is merged into its table and must have the same columns.</summary>
    public static void AddFile(string? fileText, string tag, IParser? parser = null)
    {
        if (string.IsNullOrEmpty(fileText))
            Log.Error($"File with tag [{tag}] is empty!");
        else
            AddGrid((parser ?? State.DefaultParser).Parse(fileText), tag);
        // Raised for an empty file too, although no table has changed then.
        State.TranslationChanged?.Invoke(tag);
    }

    /// <summary>Parses on a worker thread; the tables themselves change only on the main one.</summary>
    public static async Task AddFileAsync(string? fileText, string tag, IParser? parser = null)
    {
        // Picked before the wait, so a later SetParser does not affect a file already being
        // parsed.
        parser ??= State.DefaultParser;
        if (string.IsNullOrEmpty(fileText))
            Log.Error($"[Translation Manager]: File with tag [{tag}] is empty!");
        else
            AddGrid(await Task.Run(() => parser.Parse(fileText)), tag);
        State.TranslationChanged?.Invoke(tag);
    }

    public static void Clear()
    {
        // Copied first because the tables are emptied before listeners hear of it; a listener that
        // reads a removed tag already gets the "not found" text.
        string[] removed = [.. State.Translates.Keys];
        State.Translates.Clear();
        State.Tags = [];
        foreach (string tag in removed)
            State.TranslationChanged?.Invoke(tag);
    }

    /// <summary>The first table that holds the key, or "Default".</summary>
    public static string FindTag(string key)
    {
        // Tables are searched in the order they were added, so the earliest wins when several hold
        // the key.
        foreach ((string tag, Translate table) in State.Translates)
        {
            if (table.ContainsKey(key))
                return tag;
        }
        return "Default";
    }

    public static bool Translate(string key, string tag, out string translation)
    {
        // On failure the out value is the "not found" sentence, which skips the handler.
        bool found = TryGetRaw(key, tag, out translation);
        if (found)
            translation = Process(translation);
        return found;
    }

    /// <summary>The text as the table stores it. There is no fallback to another language.</summary>
    public static string TranslateRaw(string key, string tag)
    {
        TryGetRaw(key, tag, out string text);
        return text;
    }

    public static string Translate(int keyIndex, string tag) =>
        TableOf(tag) is { } table && table.TryGetValue(keyIndex, out string text)
            ? Process(text)
            : $"Key index {keyIndex} not found!";

    public static string TranslateToEnglish(string key, string tag) =>
        TableOf(tag) is { } table && table.TryGetEnglishValue(key, out string text) ? text : Missing(key);

    public static string[] GetAllKeys(string tag, string? filter = null)
    {
        if (string.IsNullOrEmpty(tag))
            return [];
        // A listener may add the table during this call, which is why it is looked up again below;
        // if none does, the result is empty.
        if (TableOf(tag) is null)
            State.TryGetKeys?.Invoke(tag);
        return [.. TableOf(tag)?.Keys.Where(key => key.Contains(filter ?? "")) ?? []];
    }

    private static void AddGrid(string?[,] grid, string tag)
    {
        // A new table starts in the current language; SetLanguage later moves the existing ones
        // along.
        if (TableOf(tag) is { } table)
            table.Add(grid);
        else
            State.Translates[tag] = new Translate(grid, CurrentLanguage);
    }

    private static bool TryGetRaw(string key, string tag, out string text)
    {
        if (TableOf(tag) is { } table && table.TryGetValue(key, out text))
            return true;
        text = Missing(key);
        return false;
    }

    private static Translate? TableOf(string tag) => State.Translates.GetValueOrDefault(tag);

    private static string Missing(string key) => $"Key {key} not found!";

    /// <summary>
    /// A language without a handler leaves the text unchanged.
    /// </summary>
    private static string Process(string text) =>
        State.LangHandlers.GetValueOrDefault(CurrentLanguage)?.Process(text) ?? text;
}
