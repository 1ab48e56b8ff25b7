/*
 * Lists the language toggles in one group and can move the selection from code. SwitchToLanguage
 * stores the wanted name, and TryUpdateSelectedToggle applies it at once if the view is active or
 * from OnEnabled later.
 */
namespace Brightmill.Game.Ui.Language.Views;

[ViewAsset(LanguageChangeController.WindowKey)]
public sealed class LanguageChangeView : Sheet
{
    private readonly Column m_LanguagesParent = new(Space.Small);
    private readonly ToggleGroup m_LanguageToggleGroup = new();
    private readonly Dictionary<string, LanguageChangeToggle> m_Toggles = [];
    private string? m_LanguageToSwapTo;

    public LanguageChangeView()
        : base(titleKey: "language_title") =>
        Body = new Column(Space.Large)
        {
            m_LanguagesParent,
            Texts.Caption("language_hint").Centered().Wrapped(),
        };

    public void RegisterToggle(string language, LanguageChangeToggle toggle)
    {
        // A name registered again adds a second row, but the map then holds only the later toggle.
        m_Toggles[language] = m_LanguagesParent.Add(toggle);
        toggle.SetToggleGroup(m_LanguageToggleGroup);
    }

    /// <summary>Shows the language as selected, without choosing it, as soon as the window is shown.</summary>
    public void SwitchToLanguage(string language)
    {
        m_LanguageToSwapTo = language;
        TryUpdateSelectedToggle();
    }

    public void TryUpdateSelectedToggle()
    {
        // The name is kept while the view is inactive, so that OnEnabled can still apply it.
        if (m_LanguageToSwapTo is null || !ActiveInHierarchy)
            return;
        // Sets each toggle on or off without triggers, so no language change starts. A name that
        // matches none turns them all off.
        foreach ((string language, LanguageChangeToggle toggle) in m_Toggles)
            toggle.SetToggleStatusWithoutTriggers(language == m_LanguageToSwapTo);
        m_LanguageToSwapTo = null;
    }

    protected override void OnEnabled() => TryUpdateSelectedToggle();
}
