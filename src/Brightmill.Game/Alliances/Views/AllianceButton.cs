using Brightmill.Game.Ui.Badges;

namespace Brightmill.Game.Alliances.Views;

/// <summary>The alliance's square on the Earn page: its emblem, or a lock below the level that opens it.</summary>
public sealed class AllianceButton : TapCard
{
    public const string Name_ = "alliance_button";
    private const float Side = 64;
    private const float PictureSize = 34;

    // Kept as pixels: the coin's flying values pass over it, and an emblem is many shapes.
    private readonly Image m_Picture = new CachedImage { Width = PictureSize, Height = PictureSize };
    private Sprite? m_NormalIcon;
    private Sprite? m_LockedIcon;

    public AllianceButton()
    {
        Name = Name_;
        Padding = Space.Tiny;
        Width = Side;
        Height = Side;
        Add(
            new Column(2)
            {
                m_Picture.Aligned(Align.Center),
                Texts.Small("alliance/button_caption").Centered(),
            }.Aligned(y: Align.Center)
        );
        AlertNotification = Add(new AlertBadge());
        Clicked += () => EventManager.Trigger<AllianceButtonClickSignal>();
    }

    public AlertBadge AlertNotification { get; }

    public bool IsLocked { get; private set; }

    public void Init(Sprite? normalIcon, Sprite? lockedIcon)
    {
        (m_NormalIcon, m_LockedIcon) = (normalIcon, lockedIcon);
        SetLock(IsLocked);
    }

    /// <summary>Locking hides the dot; unlocking leaves it for the next notification.</summary>
    public void SetLock(bool isLocked)
    {
        IsLocked = isLocked;
        m_Picture.Sprite = isLocked ? m_LockedIcon : m_NormalIcon;
        if (isLocked)
            UpdateNotification(false);
    }

    public void UpdateNotification(bool isActive) => AlertNotification.SetActiveNewAlert(isActive);
}
