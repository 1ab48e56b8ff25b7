/*
 * Compares the help pages that the info window holds with the page keys found in code, and checks
 * the pages' own keys, titles, item texts and icons. HelpPages fetches the pages from a fresh
 * player; AssertHelpPages reports keys that none of them has.
 */
using System.Reflection;
using Brightmill.Game.Ui.Help;

namespace Brightmill.Tests.Content;

public sealed partial class ContentCheck
{
    [Fact]
    public void EveryHelpPageThatCodeNamesExists() =>
        AssertHelpPages(s_Code.PassedTo(TakesHelpPage).Select(page => page.Text));

    [Fact]
    public void EveryHelpPageHasItsOwnKeyAndItsTextsAndIcons()
    {
        IReadOnlyList<InfoDto> pages = HelpPages();
        InfoItemDto[] items = [.. pages.SelectMany(page => page.Items)];

        Assert.Distinct(pages.Select(page => page.Key));
        AssertTexts([.. pages.Select(page => page.Title), .. items.Select(item => item.TextKey)]);
        AssertSprites(items.Select(item => InfoWindowController.IconFolder + item.IconKey));
    }

    private static void AssertHelpPages(params IEnumerable<string> keys) =>
        AssertNone(keys.Except(HelpPages().Select(page => page.Key)).Select(key => $"no help page '{key}'"));

    private static IReadOnlyList<InfoDto> HelpPages()
    {
        using var player = new Player();
        return player.Get<InfoWindowController>().Pages;
    }

    /// <summary>
    /// Accepts the methods and constructors of the two types that are given a page key, and generic
    /// methods called with the signal as first type argument. IsGenericMethod must be asked first,
    /// as other methods have no type argument to read.
    /// </summary>
    private static bool TakesHelpPage(MethodBase method) =>
        method.DeclaringType == typeof(InfoButton)
        || method.DeclaringType == typeof(InfoWindowConfig)
        || (method.IsGenericMethod && method.GetGenericArguments()[0] == typeof(ShowInfoWindowSignal));
}
