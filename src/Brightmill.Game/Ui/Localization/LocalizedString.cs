/*
 * Pairs a key with the tag of its table and translates it anew at each conversion to text.
 * Construction subscribes to the static translation manager, and a change reported for the same
 * tag raises OnTextUpdated with the new text. Until Dispose unsubscribes it, the manager's event
 * keeps the object alive.
 */
namespace Brightmill.Game.Ui.Localization;

/// <summary>A text that follows the language until its owner disposes it.</summary>
public sealed class LocalizedString : IDisposable
{
    public LocalizedString()
        : this("", "") { }

    /// <summary>
    /// The tag is looked up once, here, and stays the same when tables are added afterwards.
    /// </summary>
    public LocalizedString(string key)
        : this(TranslationManager.FindTag(key), key) { }

    public LocalizedString(string tag, string key)
    {
        (Tag, Key) = (tag, key);
        TranslationManager.OnTranslationChanged += OnTranslationChanged;
    }

    public event Action<string>? OnTextUpdated;

    public string Tag { get; }
    public string Key { get; }

    /// <summary>Whether the last conversion to text found a translation.</summary>
    public bool IsValid { get; private set; }

    public static implicit operator string(LocalizedString? text) => text?.ToString() ?? "";

    public override string ToString()
    {
        // An empty tag or key returns before IsValid is set, so it stays false.
        if (string.IsNullOrEmpty(Tag) || string.IsNullOrEmpty(Key))
            return "";
        IsValid = TranslationManager.Translate(Key, Tag, out string text);
        return text;
    }

    public string ToUpper() => ToString().ToUpperInvariant();

    public string ToLower() => ToString().ToLowerInvariant();

    /// <summary>The text before any language handler.</summary>
    public string Raw() => LocalizeStub.LocalizeFast(Key, Tag);

    public void Dispose() => TranslationManager.OnTranslationChanged -= OnTranslationChanged;

    private void OnTranslationChanged(string tag)
    {
        // With no subscriber, ToString is not evaluated and IsValid is not refreshed.
        if (tag == Tag)
            OnTextUpdated?.Invoke(ToString());
    }
}
