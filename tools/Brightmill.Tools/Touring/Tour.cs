using System.Reflection;
using System.Text.RegularExpressions;
using Brightmill.Game.Progression.Tutorial;
using Brightmill.Game.Ui.Banners.Views;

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
    private BigInteger m_Money;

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

    /// <param name="money">Cents given at the start, so that every figure shows at that balance.</param>
    internal void Run(string language, float scale, BigInteger money)
    {
        (m_Scale, m_Money, Language) = (scale, money, language);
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
        GiveMoney();
        Player.App.MakeCurrent();
        byte[] png = Player.App.Display.Capture(m_Scale);
        List<Element> views = Player.InSight<Element>().FindAll(element => KeysOf(element).Any());
        SeenViews.UnionWith(views.SelectMany(KeysOf));
        Element? front = views.FindLast(view =>
            !views.Exists(outer => outer != view && view.IsWithin(outer))
        );
        name = Unique(name ?? (front is null ? Name : KeysOf(front).First()));
        Shots.Add(new Screenshot(name, png));

        if (ScreenChecks.IsBlank(png))
            Problems.Add($"{name} is blank");
        List<Label> labels = Player.Labels();
        foreach ((Label first, Label second) in ScreenChecks.Overlaps(labels))
            Problems.Add($"{name} draws \"{first.ShownText}\" over \"{second.ShownText}\"");
        foreach (Button button in ScreenChecks.MainActionsInBodies(Player.InSight<WindowView>()))
            Problems.Add(
                $"{name} has its main action \"{button.Text}\" in its scrolling body, not its footer"
            );

        foreach (Label label in labels)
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
            GiveMoney();
            Play();
        }
        catch (Exception e)
        {
            Problems.Add(e.ToString());
            Shot("stopped here");
        }
    }

    // A tour that starts before the game has a balance, or in the first minutes' guide, which no rich player
    // meets, gets the money as soon as it has one and the guide is over.
    private void GiveMoney()
    {
        if (
            m_Money == 0
            || !Player.IsCoreLoaded
            || !Player.Get<ITutorialController>().IsTutorialCompleted(TutorialConstants.StartTutorialKey)
        )
            return;
        Player.Dollars.Add(m_Money);
        m_Money = 0;
        Player.Settle();
        // The achievements for such a balance announce themselves; they would hide the tour's first screens.
        for (int i = 0; i < 60 && Player.Sees<PushPopupView>(); i++)
            Player.Wait(0.5);
    }

    private string Unique(string name)
    {
        string unique = name;
        for (int number = 2; Shots.Exists(shot => shot.Name == unique); number++)
            unique = $"{name} {number}";
        return unique;
    }
}
