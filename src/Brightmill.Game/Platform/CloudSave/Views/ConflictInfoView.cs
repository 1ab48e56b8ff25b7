/*
 * Shows one side of a save conflict: a titled card whose constructor lays out the labels empty,
 * and whose SetInfo then fills them from a ConflictInfoDto. SaveConflictResolverView holds two of
 * these, one for the local save and one for the cloud save, told apart by title, icon and colour.
 * The values arrive as text and are put into localized lines without further formatting.
 */
namespace Brightmill.Game.Platform.CloudSave.Views;

/// <summary>The summary of one save, its figures in that side's colour.</summary>
public sealed class ConflictInfoView : Card
{
    private const string BalanceKey = "Synchronization/balance";
    private const string SavedAtKey = "Synchronization/saved_at";
    private const string BusinessesKey = "Synchronization/business";
    private const string StockKey = "Synchronization/stock";
    private const string EstateKey = "Synchronization/real_estate";
    public const string AfterDeviceKey = "Synchronization/after_device";

    private readonly Label m_Balance = Figure();
    private readonly Label m_SavedAt = Figure();
    private readonly Label m_BusinessCount = Figure();
    private readonly Label m_StockCount = Figure();
    private readonly Label m_EstateCount = Figure();
    /// <summary>
    /// Has a fixed text, unlike the figures, so SetInfo only shows or hides it. It sits right under
    /// the saved-at line because it qualifies that time.
    /// </summary>
    private readonly Label m_AfterDevice = Texts.Small(AfterDeviceKey).Colored(Theme.Loss).Wrapped();
    private readonly string m_Color;

    public ConflictInfoView(string titleKey, Glyph icon, string color)
        : base(Space.Medium)
    {
        // The same string is parsed for the icon and pasted into the rich text tag in Line, so it
        // must be valid for both; "#A086FF" is such a value.
        m_Color = color;
        Add(new Row(Space.Small) { new Icon(icon, Color.Parse(color)), Texts.Name(titleKey).Grow() });
        Add(new Divider());
        Add(
            new Column(Space.Medium)
            {
                m_Balance,
                new Column(Space.Tiny) { m_SavedAt, m_AfterDevice },
                m_BusinessCount,
                m_StockCount,
                m_EstateCount,
            }
        );
    }

    public void SetInfo(ConflictInfoDto info)
    {
        m_Balance.Text = Line(BalanceKey, info.CurrencyValue);
        m_SavedAt.Text = Line(SavedAtKey, info.SavedAt);
        m_AfterDevice.SetActive(info.IsSavedAfterDevice);
        m_BusinessCount.Text = Line(BusinessesKey, info.BusinessesCount);
        m_StockCount.Text = Line(StockKey, info.StockIncome);
        m_EstateCount.Text = Line(EstateKey, info.EstateIncome);
    }

    private static Label Figure() => Texts.Body().Colored(Theme.Muted).Rich();

    /// <summary>
    /// Passes the value as the argument of the localized text, with markup that puts it on a new
    /// line in bold and colour. A value of 5 becomes "\n&lt;b&gt;&lt;color=#A086FF&gt;5". The tags
    /// are left open, so text that a translation places after the argument takes the same style.
    /// The labels need Rich() for this to work.
    /// </summary>
    private string Line(string key, string value) =>
        LocalizeStub.Localize(key, $"\n<b><color={m_Color}>{value}");
}
