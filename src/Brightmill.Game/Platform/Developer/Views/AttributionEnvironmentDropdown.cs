/*
 * Lets a developer choose the attribution environment by storing its name in the preferences; the
 * running AnalyticsController is not told.
 */
using Brightmill.Game.Platform.Analytics;

namespace Brightmill.Game.Platform.Developer.Views;

public sealed class AttributionEnvironmentDropdown : Stack
{
    public AttributionEnvironmentDropdown(AnalyticsController analytics)
    {
        Preferences preferences = Application.Current.Preferences;
        string[] options = Enum.GetNames<AttributionEnvironment>();
        // The environment is only read while attribution is on; unless one is chosen, it will start in production.
        AttributionEnvironment current = analytics.AttributionEnabled
            ? analytics.AttributionEnvironment
            : AttributionEnvironment.Production;
        // A stored choice wins over the current environment, so the picker shows what was chosen
        // even if it is not yet in use.
        string stored = preferences.GetString(AnalyticsController.EnvironmentKey, $"{current}");
        Picker picker = Add(new Picker { Options = options });
        // A stored name that matches no enum member gives index -1.
        picker.SetValueWithoutNotify(Array.IndexOf(options, stored));
        picker.ValueChanged += index =>
        {
            // Storing the name rather than the index keeps the choice valid when enum members are
            // reordered.
            preferences.SetString(AnalyticsController.EnvironmentKey, options[index]);
            preferences.Save();
        };
    }
}
