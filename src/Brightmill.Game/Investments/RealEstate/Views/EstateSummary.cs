/*
 * Stacks a property's picture over its name and location. The constructor lays the parts out once,
 * and Show only replaces their contents.
 */
namespace Brightmill.Game.Investments.RealEstate.Views;

/// <summary>The top of a card in either list: picture, name and place.</summary>
internal sealed class EstateSummary : Column
{
    private readonly EstatePicture m_Icon = new(EstatePicture.Card);
    private readonly Label m_Name = Texts.Name();
    private readonly Label m_Location = Texts.Small();

    public EstateSummary()
        : base(Space.Small)
    {
        m_Name.FontSize = TextStyles.Body.Size;
        Add(m_Icon);
        Add(new Column(2) { m_Name, m_Location }.Padded(Space.Tiny, 0));
    }

    /// <summary>
    /// Overwrites all three parts, so a reused card keeps nothing of the property it showed before.
    /// </summary>
    public void Show(EstateCatalogue catalogue, EstateDto estate)
    {
        m_Icon.Sprite = catalogue.GetPicture(estate.Icon);
        m_Name.Text = EstateTexts.Name(estate);
        m_Location.Text = EstateTexts.CityFirst(estate);
    }
}
