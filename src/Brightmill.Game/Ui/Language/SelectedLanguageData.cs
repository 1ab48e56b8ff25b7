namespace Brightmill.Game.Ui.Language;

[Controller]
public sealed class SelectedLanguageData : SaveNode
{
    /// <summary>The name of a <see cref="SystemLanguageId"/>; empty until one has been applied.</summary>
    public string ActiveLanguage { get; set; } = "";
}
