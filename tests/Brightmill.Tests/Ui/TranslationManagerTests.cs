/*
 * Covers the choice, saving and announcement of the language, and the lookup of keys across
 * tables. Each test creates a Sandbox first, whose host supplies the device language and the
 * folder for the saved choice, and then calls Start, which feeds s_Tables to a controller and runs
 * PreInit. From there on the tests talk to the static TranslationManager and the Localize helpers.
 */
using Brightmill.Game.Ui.Localization.Tables;
using static Brightmill.Game.Ui.Localization.LocalizeStub;

namespace Brightmill.Tests.Ui;

public sealed class TranslationManagerTests
{
    /// <summary>
    /// Two tables share the tag "general" and both must stay searchable. "hello" also exists in
    /// "other" to show which table wins, and "half" has no Russian cell.
    /// </summary>
    private static readonly TextAsset[] s_Tables =
    [
        new("general", "Key,en,ru\nhello,hello {0},привет {0}\nhalf,Half"),
        new("other", "Key,en,ru\nhello,Shadowed,Скрыто"),
        new("general", "Key,en,ru\nbye,Bye,Пока"),
    ];

    /// <summary>
    /// A readable saved choice beats the device. If it names a language that isn't available,
    /// English is used, even on a Russian device; if it can't be read, the device decides. A device
    /// language outside the configured ones also gives English.
    /// </summary>
    [Theory]
    [InlineData("ru-RU", null, SystemLanguageId.Russian, null)]
    [InlineData("de-DE", null, SystemLanguageId.English, null)]
    [InlineData("ru-RU", """{"CurrentLanguage":10}""", SystemLanguageId.English, null)]
    [InlineData(
        "ru-RU",
        """{"CurrentLanguage":15}""",
        SystemLanguageId.English,
        "'German' language not available!"
    )]
    [InlineData("ru-RU", """{"CurrentLa""", SystemLanguageId.Russian, "Json")]
    [InlineData("ru-RU", "{}", SystemLanguageId.Russian, "Required property")]
    [InlineData("ru-RU", "", SystemLanguageId.Russian, null)]
    public void StartsInTheSavedLanguageOrElseTheDevices(
        string device,
        string? saved,
        SystemLanguageId expected,
        string? error
    )
    {
        using var box = new Sandbox(new HeadlessHost(language: device));
        string path = box.Host.PathOf("runtimeTranslationInfo.json");
        // Null stands for a first start without any file.
        if (saved is not null)
            File.WriteAllText(path, saved);

        Start();

        Assert.Equal(expected, TranslationManager.CurrentLanguage);
        // Whatever the file held before, after the start it names the language in use.
        Assert.Equal($$"""{"CurrentLanguage":{{(int)expected}}}""", File.ReadAllText(path));
        if (error is not null)
            box.ExpectError(error);
    }

    // The start leaves a file alone that already holds its language; a later choice must still reach it.
    [Fact]
    public void EveryChoiceAfterTheStartIsSaved()
    {
        using var box = new Sandbox(new HeadlessHost(language: "de-DE"));
        string path = box.Host.PathOf("runtimeTranslationInfo.json");
        File.WriteAllText(path, """{"CurrentLanguage":30}""");
        Start();

        // Russian comes last because the file held it at the start: a save that compared only with
        // the value first loaded would skip it.
        foreach (
            SystemLanguageId language in (SystemLanguageId[])
                [SystemLanguageId.English, SystemLanguageId.Russian]
        )
        {
            TranslationManager.SetLanguage(language);
            Assert.Equal($$"""{"CurrentLanguage":{{(int)language}}}""", File.ReadAllText(path));
        }
    }

    [Fact]
    public void StartsDespiteABrokenConfigurationAndAChoiceThatCannotBeSaved()
    {
        using var box = new Sandbox(new HeadlessHost(language: "ru"));
        // A directory in place of the file makes saving fail.
        Directory.CreateDirectory(box.Host.PathOf("runtimeTranslationInfo.json"));

        Assert.True(Start(config: "{ broken").IsInit);

        // Without a usable configuration only English remains, although the device asks for
        // Russian.
        Assert.Equal([SystemLanguageId.English], TranslationManager.AvailableLanguages);
        Assert.Equal("Bye", Localize("bye"));
        box.ExpectError("Json");
        box.ExpectError("could not be saved");
    }

    [Fact]
    public void LooksKeysUpInTheFirstTableThatHoldsThemWithoutFallback()
    {
        using var box = new Sandbox(new HeadlessHost(language: "ru"));
        Start();

        // The number keeps its point although Russian writes a comma. Without arguments the
        // placeholder stays in the text, and "bye" is found in the second table tagged "general".
        Assert.Equal(
            ("привет 1.5", "Привет {0}", "Пока"),
            (Localize("hello", 1.5), LocalizeTitle("hello"), Localize("bye"))
        );
        // An empty cell gives an empty text; English must be asked for explicitly.
        Assert.Equal(
            ("", "Half"),
            (Localize("half"), TranslationManager.TranslateToEnglish("half", "general"))
        );
        Assert.Equal(("Скрыто", ""), (LocalizeFast("hello", "other"), LocalizeFast("hello", "")));
        Assert.Equal("Key nothing not found!", Localize("nothing"));
        // With a tag given, the other tables aren't searched.
        Assert.Equal("Key bye not found!", LocalizeFast("bye", "other"));
    }

    [Fact]
    public void ALanguageChangeIsAnnouncedPerTableAndReachesEnabledTranslatorsOnce()
    {
        using var box = new Sandbox();
        Start();
        var heard = new List<string>();
        Label label = box.Scene.Add(Texts.Body());
        Translator translator = Translator.AddComponent(label, "general", "bye");
        Assert.Equal("Bye", label.Text);
        // Repeated hiding and showing would pile up subscriptions if they weren't released; the
        // text would then be heard more than once.
        foreach (bool isActive in new[] { false, true, false, true })
            label.SetActive(isActive);
        translator.OnTextChanged += heard.Add;
        TranslationManager.OnTranslationChanged += heard.Add;
        TranslationManager.OnLanguageChanged += language => heard.Add($"{language}");

        TranslationManager.SetLanguage(SystemLanguageId.Russian);

        // The translator comes first since it subscribed before the test did. Each tag is
        // announced once, followed by the language, so the two "general" tables count as one.
        Assert.Equal(["Пока", "general", "Russian", "other", "Russian"], heard);
        Assert.Equal("Пока", label.Text);
    }

    [Fact]
    public void ATableAddedInTheBackgroundIsAnnouncedWhenItIsThere()
    {
        using var box = new Sandbox();
        Start();
        string? seen = null;
        // Reading inside the handler proves that the table can already be searched when its tag is
        // announced.
        TranslationManager.OnTranslationChanged += tag => seen = LocalizeFast("late", tag);

        Task adding = TranslationManager.AddFileAsync(
            "<t><r key='Key'><c>en</c></r><r key='late'><c>Late</c></r></t>",
            "extra",
            new XMLParser()
        );
        // The work runs in the background, so no time limit may cut it off on a slow machine.
        box.WaitUntil(() => adding.IsCompleted, limitSeconds: double.PositiveInfinity);

        Assert.Equal("Late", seen);
    }

    /// <summary>
    /// The default configuration names one language by number and one by name, so both forms are
    /// read.
    /// </summary>
    private static LocalizationController Start(
        string config = """{"availableLanguages":[10,"Russian"]}"""
    ) =>
        new LocalizationController(s_Tables, new TextAsset("config", config)).With(controller =>
            controller.PreInit()
        );
}
