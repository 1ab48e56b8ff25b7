/*
 * Moves the card by its offset: Open puts it one Travel away, shows it and tweens the offset to
 * zero, while Close tweens it back and hides the card only once that tween completes. Both share
 * m_Tween and kill the running one first, so that an old tween doesn't go on writing the offset
 * against the new one.
 */
namespace Brightmill.Game.Businesses.Banks.Views;

/// <summary>How the bank's figures come about: a note that rises into place when asked for, and sinks away again.</summary>
public sealed class BankInfoPopup : Card
{
    private const double Seconds = 0.5;

    private Tween? m_Tween;

    public BankInfoPopup()
        : base(Space.Small)
    {
        Add(
            new Row(Space.Small)
            {
                Texts.Name("bank/how_title").Grow(),
                Button.Icon(Icons.Close, "bank/how_close").OnClick(Close),
            }
        );
        Add(Texts.Paragraph("bank/how_text"));
    }

    /// <summary>Hides it until it is first opened.</summary>
    public bool CloseOnStart { get; set; } = true;

    public void Open()
    {
        // Otherwise a card opened before OnCreated has run would be hidden again by it.
        CloseOnStart = false;
        m_Tween?.Kill();
        Offset = new Vector2(0, Travel);
        SetActive(true);
        m_Tween = Tween
            .To(() => Offset, offset => Offset = offset, Vector2.Zero, Seconds)
            .SetEase(Ease.OutBack);
    }

    public void Close()
    {
        m_Tween?.Kill();
        m_Tween = Tween
            .To(() => Offset, offset => Offset = offset, new Vector2(0, Travel), Seconds)
            .SetEase(Ease.Linear)
            .OnComplete(() => SetActive(false));
    }

    /// <summary>
    /// The tile's size is the least distance, so a card whose height is still zero moves too.
    /// </summary>
    private float Travel => Math.Max(Bounds.Height, Sizes.Tile);

    protected override void OnCreated()
    {
        base.OnCreated();
        if (CloseOnStart)
            SetActive(false);
    }
}
