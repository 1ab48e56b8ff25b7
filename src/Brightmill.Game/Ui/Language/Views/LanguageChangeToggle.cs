/*
 * Draws a language as a row with a code tile, a name and a check mark, and runs an action when it
 * is turned on. Init supplies the name and the action, and OnStateChanged derives the changing
 * part of the look from IsOn, so colours that depend on the choice belong there.
 */
using Brightmill.Game.Ui.Localization.Tables;

namespace Brightmill.Game.Ui.Language.Views;

/// <summary>One language of the list. It cannot be pressed while it is the chosen one.</summary>
public sealed class LanguageChangeToggle : ThemedToggle
{
    private readonly Label m_Code = Texts.Value().Centered();
    private readonly Label m_LanguageName = Texts.Name();
    private readonly Icon m_Check = new(Icons.Check, Theme.Gain);
    private readonly Stack m_Tile;
    private Action? m_SetLanguageAction;

    public LanguageChangeToggle(SystemLanguageId language)
    {
        // Keeps what stands before the first underscore: "pt_BR" would show as "pt", and a text
        // without one is shown whole.
        m_Code.Text = LanguageConvertor.GetLanguage(language).ToString().Split('_')[0];
        m_Tile = new Stack { m_Code }.Sized(Sizes.Tile);
        m_Tile.Corners = Radius.Button;
        Add(new Row(Space.Medium) { m_Tile, m_LanguageName.Grow(), m_Check });
        Padding = new Insets(Space.Medium, Space.Medium, Space.Large, Space.Medium);
        Corners = Radius.Card;
        // Only turning on counts, so the toggle that loses the selection to another does not run
        // its action.
        ValueChanged += isOn =>
        {
            if (isOn)
                m_SetLanguageAction?.Invoke();
        };
    }

    public void Init(string languageName, Action setLanguageAction) =>
        (m_LanguageName.Text, m_SetLanguageAction) = (languageName, setLanguageAction);

    public void SetToggleStatus(bool isOn) => IsOn = isOn;

    /// <summary>
    /// For moving the selection without running the language action, which SetToggleStatus would
    /// do.
    /// </summary>
    public void SetToggleStatusWithoutTriggers(bool isOn) => SetIsOnWithoutNotify(isOn);

    public void SetToggleGroup(ToggleGroup toggleGroup) => Group = toggleGroup;

    protected override void OnCreated() => OnStateChanged();

    protected override void OnStateChanged()
    {
        // The chosen toggle refuses taps, so the player cannot switch it off and leave none
        // chosen.
        Interactable = !IsOn;
        Background = Tappable.Lit(Theme.CardOn(Parent), this);
        Border = (Theme.Gain, IsOn ? 1.5f : 0);
        m_Code.Color = IsOn ? Theme.Gain : Theme.Muted;
        m_Tile.Background = Theme.Wash(m_Code.Color);
        m_Check.SetActive(IsOn);
    }
}
