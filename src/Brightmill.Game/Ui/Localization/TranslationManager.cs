using Brightmill.Game.Ui.Localization.Tables;

namespace Brightmill.Game.Ui.Localization;

public delegate void TranslationChangeEvent(string tag);

public delegate void LanguageChangeEvent(SystemLanguageId language);

/// <summary>The running application's translation tables, one per tag, and its language.</summary>
public static partial class TranslationManager
{
    /// <summary>The texts under a tag may have changed.</summary>
    public static event TranslationChangeEvent OnTranslationChanged
    {
        add => State.TranslationChanged += value;
        remove => State.TranslationChanged -= value;
    }

    /// <summary>Raised once per table.</summary>
    public static event LanguageChangeEvent OnLanguageChanged
    {
        add => State.LanguageChanged += value;
        remove => State.LanguageChanged -= value;
    }

    public static event Action OnInit
    {
        add => State.Init += value;
        remove => State.Init -= value;
    }

    /// <summary>Keys were asked for under a tag without a table; a listener may still add it.</summary>
    public static event Action<string> OnTryGetKeys
    {
        add => State.TryGetKeys += value;
        remove => State.TryGetKeys -= value;
    }

    public static bool Initialized => State.Initialized;

    /// <summary>The setter only stores; <see cref="SetLanguage"/> changes the texts.</summary>
    public static SystemLanguageId CurrentLanguage
    {
        get => State.CurrentLanguage;
        set => State.CurrentLanguage = value;
    }

    public static List<SystemLanguageId> AvailableLanguages
    {
        get => State.AvailableLanguages;
        set => State.AvailableLanguages = value;
    }

    public static bool AlwaysUseDeviceLanguage
    {
        get => State.AlwaysUseDeviceLanguage;
        set => State.AlwaysUseDeviceLanguage = value;
    }

    private static Shared State => Application.Current.State<Shared>();

    /// <summary>Only the first call counts. Without a list of languages, English alone is available.</summary>
    public static void Initialize(IParser defaultParser, SerializeConfig? config)
    {
        if (Initialized)
            return;
        State.Initialized = true;
        SetParser(defaultParser);
        AvailableLanguages = [.. config?.AvailableLanguages ?? [SystemLanguageId.English]];
        SetLanguage(GetRuntimeLanguageInfo(), autoSave: true);
        State.Init?.Invoke();
    }

    public static void SetLanguage(SystemLanguageId language, bool autoSave = true)
    {
        if (!AvailableLanguages.Contains(language))
        {
            Log.Error(
                $"[Translation Manager]: An error occurred while trying to change the language. '{language}' language not available!"
            );
            language = SystemLanguageId.English;
        }
        CurrentLanguage = language;
        // A listener may add a table.
        foreach ((string tag, Translate table) in State.Translates.ToArray())
        {
            table.UpdateLanguageIndex(language);
            State.TranslationChanged?.Invoke(tag);
            State.LanguageChanged?.Invoke(language);
        }
        if (autoSave)
            WriteLanguage(language);
    }

    /// <summary>The system's language when the game offers it, else English.</summary>
    public static SystemLanguageId GetDeviceLanguage() =>
        AvailableLanguages.Contains(SystemLanguage.Current)
            ? SystemLanguage.Current
            : SystemLanguageId.English;

    /// <summary>The first handler of a language stays.</summary>
    public static void AddLanguageHandler(ILanguageHandler handler) =>
        State.LangHandlers.TryAdd(handler.TargetLanguage, handler);

    private sealed class Shared
    {
        public readonly OrderedDictionary<string, Translate> Translates = [];
        public readonly Dictionary<SystemLanguageId, ILanguageHandler> LangHandlers = [];
        public IParser DefaultParser = new CSVParser();
        public SystemLanguageId CurrentLanguage = SystemLanguageId.English;
        public List<SystemLanguageId> AvailableLanguages = [];
        public List<string> Tags = [];
        public bool Initialized;
        public bool AlwaysUseDeviceLanguage;

        /// <summary>What the data folder's file holds, as far as this run has read or written it.</summary>
        public SystemLanguageId? StoredLanguage;
        public TranslationChangeEvent? TranslationChanged;
        public LanguageChangeEvent? LanguageChanged;
        public Action? Init;
        public Action<string>? TryGetKeys;
    }
}

/// <summary>Reworks the translations of one language before they are shown.</summary>
public interface ILanguageHandler
{
    SystemLanguageId TargetLanguage { get; }

    string Process(string text);
}
