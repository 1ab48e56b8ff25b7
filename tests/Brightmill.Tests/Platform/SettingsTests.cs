/*
 * Checks the profile figures, the settings window and the haptic views in a headless game. The
 * switch tests change a setting, restart and look again, which shows that it was saved as well as
 * applied. Links and sounds are read from the host's records and vibrations from RecordingHaptics,
 * whose Options must go to the Player that is to use it.
 */
using Brightmill.Game.Economy.Clicker.Views;
using Brightmill.Game.Platform.Haptics;
using Brightmill.Game.Platform.Settings.Views;
using Brightmill.Game.Platform.Support;
using Brightmill.Game.Ui.Sound;

namespace Brightmill.Tests.Platform;

public sealed class SettingsTests
{
    [Fact]
    public void TheProfileFollowsPlayAndShortensMillions()
    {
        using var player = new Player();
        player.Press<ClickArea>();
        player.Press("tab_profile");
        // One press on the click area earns a dollar, and the other six figures stay at zero.
        Assert.Equal(["$ 1", "$ 0", "$ 0", "$ 0", "$ 0", "$ 0", "$ 0"], Figures());

        // Together with the 100 cents already earned this makes 99 999 999 cents. One more cent
        // reaches the million.
        player.Dollars.AddLong(99_999_899);
        Assert.Equal("$ 999 999,99", Figures()[0]);
        player.Dollars.AddLong(1);
        Assert.Equal("$ 1 M", Figures()[0]);

        // The labels alternate between name and value, so the odd indexes are the values. The
        // table is read anew on each call.
        string[] Figures() =>
            [
                .. player
                    .Labels(player.Find<KeyValueTable>())
                    .Where((_, i) => i % 2 == 1)
                    .Select(label => label.Text),
            ];
    }

    [Fact]
    public void TheSoundSwitchSilencesTheGameForGoodAndIgnoresATapWhileItSlides()
    {
        using var player = new Player();
        player.OpenSettings();
        // The tap starts the switch sliding and the press follows at once. If both counted, the
        // sound would be on again.
        player.Tap("sound");
        player.Press("sound");
        AssertOff();

        // Forgets the sounds made before the switch went off, so the list shows what the restarted
        // game plays.
        player.Host.Audio.Played.Clear();
        player.Restart();
        player.OpenSettings();
        AssertOff();
        Assert.Empty(player.Host.Audio.Played);

        player.Press("settings_sound");
        player.Press("close");
        Assert.NotEmpty(player.Host.Audio.Played);

        // Compares the drawn switch with the controller, since either could be right while the
        // other is not. Position 0 is the off end.
        void AssertOff()
        {
            AnimatedSliderToggle toggle = player.Find<AnimatedSliderToggle>();
            Assert.Equal(
                (false, 0, false),
                (toggle.IsOn, toggle.KnobPosition, SoundController.Instance.IsSoundActive)
            );
        }
    }

    [Fact]
    public void WhatCanHaveNoEffectIsHidden()
    {
        using var player = new Player();
        player.OpenSettings();
        // No support address is configured, so even a direct request must open no link.
        EventManager.Trigger<SupportRequestSignal>();

        // The full list of texts proves the absence of rows for vibration, support and the legal
        // pages.
        Assert.Equal(
            ["Settings", "Sound", "Language", "English", "Start over", "Erases your progress", "v.1.0.0 (1)"],
            player.Texts
        );
        Assert.Empty(player.Host.OpenedLinks);
    }

    /// <summary>
    /// The patterns match the unescaped body. The player id has a plus, an ampersand and an equals
    /// sign, which would alter or split the link if they were not escaped.
    /// </summary>
    [Theory]
    [InlineData(
        "en-US",
        @"^body=Please .*\nUID: \S+ \| PID: a\+b&cc=c\nApp version: 1.0.0 \| Platform: Linux \| Language: English \| .* \| Device: Headless$"
    )]
    [InlineData(
        "ru-RU",
        @"^body=Опишите .*\nUID: \S+ \| PID: a\+b&cc=c\nВерсия: 1.0.0 \| Платформа: Linux \| Язык: Russian \| .* \| Устройство: Headless$"
    )]
    public void SupportAndTheLegalPagesOpenTheirLinks(string language, string letter)
    {
        using var player = new Player(
            new()
            {
                Host = new HeadlessHost(language: language),
                Settings =
                    """{ "support": { "address": "help@example.com" }, "legal": { "termsOfUse": "https://example.com/t" } }""",
                Prepare = app => app.Preferences.SetString("player_id", "a+b&cc=c"),
            }
        );
        player.OpenSettings("settings_support");
        player.Press("settings_terms");

        string[] mail = player.Host.OpenedLinks[0].Split('&');
        Assert.Equal("mailto:help@example.com?subject=Brightmill", mail[0]);
        // Splitting at the ampersand must leave a single part after the subject. That part may
        // hold neither a space nor a plus, so both have to be percent-encoded.
        Assert.Matches("^body=[^ +]+$", Assert.Single(mail[1..]));
        Assert.Matches(letter, Uri.UnescapeDataString(mail[1]));
        Assert.Equal("https://example.com/t", player.Host.OpenedLinks[1]);
    }

    [Fact]
    public void VibrationStopsWithItsSwitchAndStaysOffAfterARestart()
    {
        var haptics = new RecordingHaptics();
        using var player = new Player(haptics.Options);
        player.OpenSettings();
        // The one vibration comes from opening the settings, which is the baseline for the counts
        // below.
        Assert.Equal(1, haptics.Count);

        player.Press("vibration");
        player.Restart();
        player.OpenSettings();
        Assert.Equal(1, haptics.Count);

        player.Press("vibration");
        // Switching vibration on is itself felt, while switching it off was not.
        Assert.Equal(2, haptics.Count);
    }

    [Fact]
    public void ASaveWithoutTheVibrationNodeGetsOneThatKeepsTheSwitch()
    {
        using var player = new Player(new RecordingHaptics().Options);
        var saves = player.Get<MainDataManager>();
        ObjectRepositoriesContainer save = saves.CreateSaveData();
        // The count of 1 proves that the node was there to remove; otherwise the test would pass
        // without testing anything.
        Assert.Equal(1, save.ObjectRepositories!.RemoveAll(record => record?.Key == nameof(HapticData)));
        saves.SetSave(save);
        // Reloading the scene makes the game start from the altered save.
        player.Get<SceneController>().LoadScene(SceneController.CoreSceneName);
        player.WaitForCore();
        Assert.True(player.Get<HapticController>().IsActive);

        player.OpenSettings("vibration");
        player.Restart();
        Assert.False(player.Get<HapticController>().IsActive);
    }

    /// <summary>
    /// The last two numbers are running totals after the pointer goes down and after it comes up.
    /// With null there is no control around the view, and the click still counts.
    /// </summary>
    [Theory]
    [InlineData(false, true, 0, 1)]
    [InlineData(true, true, 1, 1)]
    [InlineData(true, false, 0, 0)]
    [InlineData(false, null, 0, 1)]
    public void AHapticViewAnswersThePressOrTheClickUnlessItsControlIsDisabled(
        bool onPress,
        bool? interactable,
        int afterDown,
        int afterUp
    )
    {
        var haptics = new RecordingHaptics();
        using var player = new Player(haptics.Options);
        // A null state gives a plain Stack, so the view finds no control that could be disabled.
        Stack holder = interactable is { } state ? new Pressable { Interactable = state } : new Stack();
        player.Scene.Add(holder).Add(onPress ? new HapticClickViewDown() : new HapticClickView());

        player.App.Input.PointerDown(Display.Area.Center);
        Assert.Equal(afterDown, haptics.Count);
        player.App.Input.PointerUp(Display.Area.Center);
        Assert.Equal(afterUp, haptics.Count);
    }
}
