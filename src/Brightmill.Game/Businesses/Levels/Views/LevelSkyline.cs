/*
 * Draws a business's levels as a row of towers. Show stores the level, the count and the upgrade
 * flag, and Draw works out each tower from them and the current bounds; a count of 0 draws
 * nothing.
 */
namespace Brightmill.Game.Businesses.Levels.Views;

/// <summary>A tower for each level, rising to the right. Those reached are lit, and so is the one being built.</summary>
public sealed class LevelSkyline : Element
{
    private const float LowestShare = 0.12f;
    private const float WindowPitch = 9;

    private (int Level, int Count, bool IsUpgrading) m_State;

    public LevelSkyline() => MinHeight = Sizes.LargeTile;

    public void Show(int level, int levelCount, bool isUpgrading) =>
        SetVisual(ref m_State, (level, levelCount, isUpgrading));

    protected override void Draw(Painter painter)
    {
        (int level, int count, bool isUpgrading) = m_State;
        for (int i = 0; i < count; i++)
        {
            float pitch = Bounds.Width / count;
            float rise = (i + 1f) / count;
            // Squaring the rise makes the towers grow slowly at first and steeply at the end. Of
            // ten, the first takes 0.12 + 0.88 × 0.01 = 0.1288 of the height, the fifth 0.34 and
            // the last all of it.
            float height = Bounds.Height * float.Lerp(LowestShare, 1, rise * rise);
            var tower = new Rect(i * pitch, Bounds.Height - height, pitch * 0.8f, height);
            // Tower i stands for level i + 1, so i == level is the one that the running upgrade
            // leads to.
            Color color =
                i < level ? Theme.Gain
                : i == level && isUpgrading ? Theme.Event
                : Theme.Raised;
            painter.FillRect(tower, color, new Corners(pitch / 5, 0));
            for (float y = tower.Y + WindowPitch / 2; y + WindowPitch / 2 < tower.Bottom; y += WindowPitch)
                painter.FillRect(
                    new Rect(tower.X + tower.Width / 4, y, tower.Width / 2, WindowPitch / 3),
                    Theme.Surface.WithAlpha(0.55f)
                );
        }
    }
}
