/*
 * Compares the languages offered in the window with those of the translation config.
 */
using Brightmill.Game.Content;

namespace Brightmill.Tests.Content;

public sealed partial class ContentCheck
{
    [Fact]
    public void TheLanguageWindowListsTheAvailableLanguagesByName()
    {
        string[] listed = Table("AvailableLanguagesJson", "available_languages[*]");
        SerializeConfig config = TranslationManager.GetOrCreateTranslationConfig(
            PackagedContent.Read(TranslationManager.ConfigFilePath)
        );

        // The order counts too: the same languages in another order fail.
        Assert.Equal(config.AvailableLanguages!.Select(language => $"{language}"), listed);
        AssertTexts(listed);
    }
}
