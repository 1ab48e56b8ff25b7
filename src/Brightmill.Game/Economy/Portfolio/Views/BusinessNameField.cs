/*
 * Takes a typed business name or fills in a drawn one. Reset prepares it for a business by
 * clearing the text and setting where names come from. Without that call, or with a null source,
 * the random button just empties the field.
 */
using Brightmill.Game.Economy.Portfolio.Catalogue;
using Brightmill.Game.Economy.Portfolio.Names;

namespace Brightmill.Game.Economy.Portfolio.Views;

/// <summary>A field for a business's name, with a button that draws a ready-made one.</summary>
public sealed class BusinessNameField : Row
{
    private readonly TextField m_Field = new("business_name_placeholder")
    {
        MaxLength = BusinessData.MaxNameLength,
    };
    private Func<string>? m_DrawName;

    public BusinessNameField(Button confirmButton)
        : base(Space.Small)
    {
        m_Field.ConfirmWith(confirmButton);
        Add(m_Field.Grow());
        Add(RandomButton.OnClick(OnRandomNameButtonClick));
    }

    public Button RandomButton { get; } = Button.Icon(Icons.Dice, "random_name").Sized(Sizes.Button);
    public string Text => m_Field.Text;

    public void Reset(IBusinessNameRandomizer? names, BusinessCategory category)
    {
        m_Field.Text = "";
        // The source is asked at each click, not here, so names taken since the reset are left out
        // of the draw.
        m_DrawName = () => names?.GetRandomBusinessName(category.Name) ?? "";
    }

    private void OnRandomNameButtonClick()
    {
        m_Field.Text = m_DrawName?.Invoke() ?? "";
        // The drawn name is left selected, so typing replaces it whole.
        m_Field.TakeCaret();
        m_Field.SelectAll();
    }
}
