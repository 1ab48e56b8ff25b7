/*
 * Puts the boosted tap value and a countdown on the boost tile.
 */
using Brightmill.Game.Economy.Formats;

namespace Brightmill.Game.Economy.Clicker.Views;

public sealed class BoostClickButton() : BoostTile(Icons.Boost, Theme.Boost, "clicker_boost")
{
    /// <summary>
    /// Handlers add up, so a second call would make one click run both actions.
    /// </summary>
    public void Init(Action action) => Clicked += action;

    /// <param name="value">The boosted tap value in cents.</param>
    public void SetValue(BigInteger value) =>
        Description.Text = $"{DollarStringFormatter.Format(value)} {LocalizeStub.Localize("per_click")}";

    public void UpdateTimer(float seconds) => ShowTimeLeft(seconds, "{0:00}:{1:00}");
}
