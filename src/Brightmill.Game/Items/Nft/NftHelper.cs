namespace Brightmill.Game.Items.Nft;

/// <summary>The names of the NFT collections, for features that get a reward's type as text.</summary>
public static class NftHelper
{
    private sealed class Names
    {
        public List<string> List { get; set; } = [];
    }

    public static bool IsNftCollection(string name) => Application.Current.State<Names>().List.Contains(name);

    public static void SetNames(IEnumerable<string> names) =>
        Application.Current.State<Names>().List = [.. names];
}
