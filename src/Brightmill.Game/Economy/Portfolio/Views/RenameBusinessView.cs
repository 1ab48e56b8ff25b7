/*
 * Asks for a new name for an owned business and hands it to a callback before closing. One view
 * serves different businesses, so UpdateInterface has to run before each opening to set the
 * picture, the name source, the accent and the callback.
 */
using Brightmill.Game.Economy.Portfolio.Names;

namespace Brightmill.Game.Economy.Portfolio.Views;

[ViewAsset(Key)]
public sealed class RenameBusinessView : Dialog
{
    public const string Key = "RenameBusinessWindow";

    private readonly Label m_Description = Texts.Paragraph();
    private readonly BusinessNameField m_Name;
    private readonly Button m_RenameButton = Button.Primary("business_rename_save");
    private Action<string>? m_OnRename;

    public RenameBusinessView()
        : base("business_rename")
    {
        m_Name = new BusinessNameField(m_RenameButton);
        Body = new Column(Space.Large) { m_Description, m_Name };
        Footer = m_RenameButton.OnClick(() =>
        {
            // The text may be empty; RenameBusinessController then uses the category's name.
            m_OnRename?.Invoke(m_Name.Text);
            RequestClose();
        });
    }

    public void UpdateInterface(
        BaseBusiness business,
        Color accent,
        IBusinessNameRandomizer names,
        Action<string> onRename
    )
    {
        // The callback is replaced, not added to, so a save can't rename a business shown earlier.
        m_OnRename = onRename;
        (Picture, Subtitle) = (business.Icon, business.DisplayName);
        m_Description.Text = LocalizeStub.Localize(business.Category.BusinessCreateDescription);
        m_Name.Reset(names, business.Category);
        m_Name.RandomButton.Look = ButtonLook.Secondary with { Ink = accent };
        m_RenameButton.Look = ButtonLook.Primary with { Surface = accent };
    }
}
