namespace Brightmill.Game.Ui.Localization;

/// <summary>Keeps the label that it is attached to, and any other listener, in step with the language.</summary>
public sealed class Translator : Node
{
    private LocalizedString m_String = new();

    public event Action<string>? OnTextChanged;

    /// <summary>Gives the view's one translator that text, which an enabled view shows at once.</summary>
    public static Translator AddComponent(Node viewObject, string tag, string key)
    {
        Translator translator =
            viewObject.Children.OfType<Translator>().FirstOrDefault() ?? viewObject.Add(new Translator());
        translator.SetActive(false);
        translator.m_String.Dispose();
        translator.m_String = new LocalizedString(tag, key);
        translator.SetActive(true);
        return translator;
    }

    public void InvokeOnTextChanged() => InvokeOnTextChanged(m_String);

    public void InvokeOnTextChanged(string text)
    {
        if (Parent is Label label)
            label.Text = text;
        OnTextChanged?.Invoke(text);
    }

    public void Localization_OnTranslationChanged(string tag)
    {
        if (tag == m_String.Tag)
            InvokeOnTextChanged();
    }

    protected override void OnEnabled()
    {
        InvokeOnTextChanged();
        m_String.OnTextUpdated += InvokeOnTextChanged;
    }

    protected override void OnDisabled() => m_String.OnTextUpdated -= InvokeOnTextChanged;

    protected override void OnDestroyed() => m_String.Dispose();
}
