using System.Reflection;
using System.Text.RegularExpressions;

namespace Brightmill.Tools.Touring;

public sealed record Screenshot(string Name, byte[] Png);

/// <summary>
/// A walk through one feature's screens in a game of its own. Press by key or node name, not by text, so
/// that it works in every language. Every class that derives from this is played.
/// </summary>
public abstract partial class Tour
{
    // Below this a text reads as a smaller step of the type scale than its own.
    private const float NoticeableShrink = 0.85f;

    private float m_Scale;

    public string Name => GetType().Name.Replace(nameof(Tour), "");

    internal List<Screenshot> Shots { get; } = [];
    internal List<string> Problems { get; } = [];

    /// <summary>What a designer should look at, though the text still shows whole.</summary>
    internal List<string> Notes { get; } = [];
    internal HashSet<string> SeenViews { get; } = [];

    protected Player Player { get; private set; } = null!;

    /// <summary>The language the tour is played in, for what a server would write in the player's language.</summary>
    protected string Language { get; private set; } = "en";

    [GeneratedRegex(@"Key .* not found!")]
    private static partial Regex MissingText { get; }

    internal void Run(string language, float scale)
    {
        (m_Scale, Language) = (scale, language);
        try
        {
            using Player player = Player = new Player(Configure(new() { Host = new(language: language) }));
            PlayToTheEnd();
        }
        catch (Exception e)
        {
            Problems.Add(e.ToString());
        }
    }

    /// <summary>Returns the options <c>with</c> what this tour needs; their host already has the language.</summary>
    protected virtual PlayerOptions Configure(PlayerOptions options) => options;

    protected abstract void Play();

    /// <summary>Takes a picture, by default named by the key of the front view.</summary>
    protected void Shot(string? name = null)
    {
        Player.App.MakeCurrent();
        byte[] png = Player.App.Display.Capture(m_Scale);
        List<Element> views = Player.InSight<Element>().FindAll(element => KeysOf(element).Any());
        SeenViews.UnionWith(views.SelectMany(KeysOf));
        Element? front = views.FindLast(view =>
            !views.Exists(outer => outer != view && view.IsWithin(outer))
        );
        name = Unique(name ?? (front is null ? Name : KeysOf(front).First()));
        Shots.Add(new Screenshot(name, png));

        foreach (Label label in Player.Labels())
        {
            if (MissingText.IsMatch(label.Text))
                Problems.Add($"{name} shows \"{label.ShownText}\"");
            else if (label.IsCutShort)
                Problems.Add($"{name} cuts short \"{label.ShownText}\"");
            else if (label.FitScale < NoticeableShrink)
                Notes.Add(
                    $"{name} shrinks \"{label.ShownText}\" to {label.FitScale:P0} of {label.FontSize} px"
                );
        }
    }

    // A class that serves several keys is named after the one it was loaded by.
    private static IEnumerable<string> KeysOf(Element element)
    {
        string[] keys =
        [
            .. element.GetType().GetCustomAttributes<ViewAssetAttribute>().Select(mark => mark.Key),
        ];
        return keys.Contains(element.Name) ? [element.Name] : keys;
    }

    private void PlayToTheEnd()
    {
        try
        {
            Play();
        }
        catch (Exception e)
        {
            Problems.Add(e.ToString());
            Shot("stopped here");
        }
    }

    private string Unique(string name)
    {
        string unique = name;
        for (int number = 2; Shots.Exists(shot => shot.Name == unique); number++)
            unique = $"{name} {number}";
        return unique;
    }
}
