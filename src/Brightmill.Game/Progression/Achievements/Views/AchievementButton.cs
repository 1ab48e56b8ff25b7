/*
 * A profile row that triggers the signal to open the achievements list when clicked. Its badge
 * starts hidden, and the row does not decide when to show it: the owner switches it through
 * ToggleAlert and can read it back through IsAlertShown.
 */
using Material.Icons;

namespace Brightmill.Game.Progression.Achievements.Views;

/// <summary>The profile's way to the achievements, with a marker while a grade is unseen.</summary>
public sealed class AchievementButton : ListRow
{
    public const string ButtonName = "achiev/button";

    private readonly Badge m_Alert = new Badge().Hidden();

    public AchievementButton()
        : base("achiev/title", Icons.Of(MaterialIconKind.TrophyVariant), Theme.Boost)
    {
        Name = ButtonName;
        Subtitle = LocalizeStub.Localize("achiev/button_hint");
        TileSlot.Add(m_Alert);
        Clicked += () => EventManager.Trigger<OpenAchievementsListSignal>();
    }

    public bool IsAlertShown => m_Alert.ActiveSelf;

    public void ToggleAlert(bool isOn) => m_Alert.SetActive(isOn);
}
