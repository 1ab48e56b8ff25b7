using Brightmill.Game.Content;
using Brightmill.Game.Ui.Localization.Tables;

namespace Brightmill.Game.Ui.Localization;

/// <summary>Starts the translation manager and hands it the tables, before anything needs a text.</summary>
[Stage(typeof(LocalizationPhase), 0)]
public sealed class LocalizationController(IReadOnlyList<TextAsset> csvLocalizations, TextAsset configAsset)
    : StagedController
{
    /// <summary>With the packaged texts: the files of a folder make one table, which has the folder's name.</summary>
    public LocalizationController()
        : this(
            [.. PackagedFiles.Select(path => new TextAsset(path.Split('/')[1], PackagedContent.Read(path)))],
            new TextAsset(
                TranslationManager.ConfigFileName,
                PackagedContent.Read(TranslationManager.ConfigFilePath)
            )
        ) { }

    public static IEnumerable<string> PackagedFiles =>
        PackagedContent.List("text").Where(path => Path.GetExtension(path) == ".csv");

    public IReadOnlyList<TextAsset> CsvLocalizations => csvLocalizations;
    public bool IsInit { get; private set; }

    protected override void OnPreInit()
    {
        TranslationManager.OnInit += OnTranslationManagerInit;
        SerializeConfig config = TranslationManager.GetOrCreateTranslationConfig(configAsset.Text);
        TranslationManager.Initialize(new CSVParser(), config);
        foreach (TextAsset table in csvLocalizations)
            TranslationManager.AddFile(table.Text, table.Name);
    }

    protected override void OnDestroyed() => TranslationManager.OnInit -= OnTranslationManagerInit;

    private void OnTranslationManagerInit() => IsInit = true;
}
