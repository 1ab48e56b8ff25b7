/*
 * Draws a single reward card with a day label, a picture and an amount. DailyBonusWindow sets the
 * texts and the picture, then calls one of the three status methods, which differ only in what
 * they pass to Show.
 */
namespace Brightmill.Game.Progression.DailyBonus.Views;

/// <summary>One day of the week: locked ahead, lit today, ticked once taken or gone.</summary>
public sealed class DailyBonusDayView : Card
{
    private readonly Label m_Day = Texts.Tag().Centered();
    private readonly Image m_Reward = new() { Width = 36, Height = 36 };
    private readonly Label m_Money = Texts.Small().Centered();
    private readonly Icon m_Done = new(Icons.Check, Theme.Gain, Sizes.SmallIcon);

    public DailyBonusDayView()
        : base(Space.Tiny)
    {
        Padding = Space.Small;
        ItemAlign = Align.Center;
        Add(m_Day);
        // The check mark shares a stack with the picture, so it lies over its corner and takes no
        // room of its own.
        Add(new Stack { m_Reward.Aligned(Align.Center), m_Done.Aligned(Align.End, Align.End) });
        Add(m_Money);
    }

    public void SetTranslation(string text) => m_Day.Text = text;

    public void SetMoneyText(string text) => m_Money.Text = text;

    public void SetRewardSprite(Sprite? sprite) => m_Reward.Sprite = sprite;

    public void SetLockStatus() => Show(Theme.Muted, alpha: 1, isDone: false, border: default);

    public void SetUnlockStatus() => Show(Theme.Text, alpha: 1, isDone: false, border: (Theme.Gain, 2));

    public void SetDoneStatus() => Show(Theme.Muted, alpha: 0.3f, isDone: true, border: default);

    /// <summary>
    /// Sets the ink, fading, check mark and border on each call, so a card can go from one status
    /// to another with nothing left over from the last.
    /// </summary>
    private void Show(Color ink, float alpha, bool isDone, (Color, float) border)
    {
        m_Day.Color = m_Money.Color = ink;
        m_Reward.Alpha = alpha;
        m_Done.SetActive(isDone);
        Border = border;
    }
}
