/*
 * Tests asset names from two ends: strings in code that reach an asset loader must name an asset
 * of an installed game, and the views and sprites in the catalogue are put on a canvas in each
 * language to have their labels read. AssertSprites and AssertViews hand their keys to
 * AssertAssets, which loads each one as the wanted type from a sandbox made by Installed and
 * reports those that come back null.
 */
using System.Reflection;
using Brightmill.Game;
using Brightmill.Game.Framework.Canvases;

namespace Brightmill.Tests.Content;

public sealed partial class ContentCheck
{
    [Fact]
    public void EveryAssetThatCodeNamesExists()
    {
        using Sandbox box = Installed();
        MethodBase[] loaders =
        [
            typeof(StringKeyEvaluator).GetConstructor([typeof(string)])!,
            typeof(AssetCatalog).GetMethod(nameof(AssetCatalog.Load))!,
        ];
        Literal[] named = [.. s_Code.Reaching(loaders.Select(loader => loader.GetParameters()[0]))];

        // A known key proves that the scan finds literals at all; with an empty result the check
        // below would pass without testing anything.
        Assert.Contains(named, key => key.Text == "LoadingPopup");
        AssertNone(
            named
                .Where(key => !box.App.Assets.Contains(key.Text))
                .Select(key => $"{key.Where}: no asset '{key.Text}'")
        );
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void EveryViewAndSpriteCanBeShown(string language)
    {
        using var player = new Player(new() { Host = new HeadlessHost(language: language) });
        Element canvas = player.Get<PopupCanvas>().GetTransform();
        var faults = new List<string>();

        foreach (string key in player.App.Assets.Keys)
        {
            Node? shown = player.App.Assets.Load<object>(key) switch
            {
                ViewTemplate template => template.Instantiate(canvas),
                Sprite sprite => canvas.Add(new Image(sprite).Sized(Sizes.Tile)),
                _ => null,
            };
            // Assets that are neither views nor sprites, such as text tables, have nothing to
            // show.
            if (shown is null)
                continue;
            shown.SetActive(true);
            player.App.Display.UpdateLayout();
            // A missing text counts even on a hidden label, but a cut-off one only where the label
            // is active. AddRange runs the query at once, so the labels are read before the node
            // is destroyed.
            faults.AddRange(
                from label in shown.FindAll<Label>(includeInactive: true)
                where label.Text.EndsWith(" not found!") || (label.ActiveInHierarchy && label.IsCutShort)
                select $"{key} cannot show \"{label.Text}\""
            );
            shown.Destroy();
        }

        AssertNone(faults);
    }

    private static void AssertSprites(params IEnumerable<string> keys) => AssertAssets<Sprite>(keys);

    private static void AssertViews(params IEnumerable<string> keys) => AssertAssets<ViewTemplate>(keys);

    private static void AssertAssets<T>(IEnumerable<string> keys)
        where T : class
    {
        using Sandbox box = Installed();
        // AssertNone runs the lazy query to its end, so the loading is done before the sandbox is
        // disposed.
        AssertNone(
            keys.Where(key => box.App.Assets.Load<T>(key) is null)
                .Select(key => $"no {typeof(T).Name} '{key}'")
        );
    }

    private static Sandbox Installed()
    {
        var box = new Sandbox();
        BrightmillGame.Install(box.App);
        return box;
    }
}
