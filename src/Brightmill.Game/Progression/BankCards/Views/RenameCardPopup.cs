/*
 * Takes a card name from a text field, sends it out as CardNameChangedSignal and closes. Init sets
 * the length limit and shows the current name as the placeholder, so the field itself starts
 * without it.
 */
namespace Brightmill.Game.Progression.BankCards.Views;

/// <summary>Names the card, which is also the player's name elsewhere in the game.</summary>
[ViewAsset(Key)]
public sealed class RenameCardPopup : Dialog
{
    public const string Key = "RenameCardPopup";

    private readonly TextField m_Input = new("card/name_placeholder");
    private readonly Button m_SubmitButton = Button.Primary("card/name_save");

    public RenameCardPopup()
        : base("card/name_title", Icons.Edit, Theme.Info)
    {
        m_Input.ConfirmWith(m_SubmitButton);
        Body = new Column(Space.Large) { Texts.Paragraph("card/name_text"), m_Input };
        Footer = m_SubmitButton.OnClick(Submit);
    }

    public void Init(string cardDataCardName, int charactersLimit)
    {
        m_Input.MaxLength = charactersLimit;
        if (cardDataCardName != "")
            m_Input.Placeholder = cardDataCardName;
    }

    private void Submit()
    {
        string text = m_Input.Text;
        // The text goes out as typed, empty included, so listeners must handle an empty name.
        EventManager.Trigger<CardNameChangedSignal, string>(text);
        // The name just sent becomes the placeholder because the field is cleared next; an empty
        // one brings back the default prompt.
        m_Input.Placeholder = text == "" ? LocalizeStub.Localize("card/name_placeholder") : text;
        m_Input.Text = "";
        RequestClose();
    }
}
