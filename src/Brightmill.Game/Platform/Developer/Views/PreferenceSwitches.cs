using Brightmill.Game.Platform.Ads;
using Brightmill.Game.Platform.Analytics;

namespace Brightmill.Game.Platform.Developer.Views;

/// <summary>A developer switch that shows a stored preference and writes each change at once.</summary>
public abstract class PreferenceSwitch : Switch
{
    protected PreferenceSwitch(string preference, bool fallback = false)
    {
        Preferences preferences = Application.Current.Preferences;
        SetIsOnWithoutNotify(preferences.GetInt(preference, fallback ? 1 : 0) == 1);
        ValueChanged += isOn =>
        {
            preferences.SetInt(preference, isOn ? 1 : 0);
            preferences.Save();
        };
    }
}

public sealed class AdsDebugSwitcher : PreferenceSwitch
{
    public AdsDebugSwitcher(AdsController ads)
        : base("ad_debug_mode")
    {
        ads.IsDebug = IsOn;
        ValueChanged += isOn =>
        {
            ads.IsDebug = isOn;
            Log.Info("Ads Debug " + (isOn ? "Enable" : "Disable"));
        };
    }
}

/// <summary>The simulations' diagnostic lines in the log, from the moment it is switched on.</summary>
public sealed class DetailedLogToggle : PreferenceSwitch
{
    public DetailedLogToggle()
        : base(DebugConsole.DetailedLogKey) => ValueChanged += isOn => Application.Current.WritesDebug = isOn;
}

public sealed class MergeBusinessCheatToggle : PreferenceSwitch
{
    public MergeBusinessCheatToggle()
        : base("merge_business_debug_mode")
    {
        IsEnabled = IsOn;
        ValueChanged += isOn => IsEnabled = isOn;
    }

    /// <summary>Whether merging ignores its thresholds. False in each run until the cheat panel has been opened.</summary>
    public static bool IsEnabled
    {
        get => Application.Current.State<Flag>().IsSet;
        private set => Application.Current.State<Flag>().IsSet = value;
    }

    private sealed class Flag
    {
        public bool IsSet { get; set; }
    }
}

public sealed class AttributionEnabledToggle(AnalyticsController analytics)
    : PreferenceSwitch(AnalyticsController.AttributionKey, analytics.AttributionEnabled);

public sealed class SecondAttributionEnabledToggle(AnalyticsController analytics)
    : PreferenceSwitch(AnalyticsController.SecondAttributionKey, analytics.SecondAttributionEnabled);
