/*
 * Lays small windows of controls over a running game and checks which of them the Player can
 * reach, and with what message it refuses the others. Window covers what was there before, and
 * Control makes a button that writes its caption to m_Clicks, so that list shows in order what was
 * really pressed. The last test uses a node that saves on quitting to tell a restart from a crash.
 */
namespace Brightmill.Tests.Headless;

/// <summary>Every other test trusts the player to fail where a person would be stuck.</summary>
public sealed class PlayerTests : IDisposable
{
    private static readonly TextStyle s_Style = new(16, FontWeight.Regular, Color.White);

    private readonly Player m_Player = new();
    private readonly List<string> m_Clicks = [];

    public void Dispose() => m_Player.Dispose();

    [Fact]
    public void AControlThatIsCoveredDisabledOffScreenOrMissingCannotBePressed()
    {
        Pressable behind = Control("Behind");
        Window(behind);
        Window(
            new Column
            {
                Control("Disabled").With(c => c.Interactable = false),
                Control("Gone").With(c => c.Offset = new Vector2(0, -900)),
            }
        );

        (string, string)[] cases =
        [
            ("Behind", "is covered"),
            ("Disabled", "is disabled"),
            ("Gone", "is off screen"),
            ("Absent", "Nothing to press"),
        ];
        foreach ((string caption, string reason) in cases)
            Assert.Contains(reason, Assert.Throws<PlayerException>(() => m_Player.Press(caption)).Message);
        // "Behind" was refused as covered a moment ago; with input blocked the message must name
        // the block instead, so that reason comes first.
        m_Player.App.Input.IsBlocked = true;
        Assert.Contains("blocked", Assert.Throws<PlayerException>(() => m_Player.Press("Behind")).Message);
        Assert.Empty(m_Clicks);
        // Texts leaves out the covered and the off-screen caption, but keeps a disabled one, which
        // a person could still read.
        Assert.Equal(["Disabled"], m_Player.Texts);
    }

    [Fact]
    public void OfTwoEqualCaptionsTheOneInFrontIsPressed()
    {
        Window(Control("Go on").OnClick(() => m_Clicks.Add("wrong")));
        Window(new Column { new Label("Go on", s_Style), Control("Go on"), Control("x").Named("icon") });

        m_Player.Press("Go on");
        m_Player.Press("icon");

        Assert.Equal(["Go on", "x"], m_Clicks);
    }

    [Fact]
    public void AnItemFarDownAPooledListIsFoundAndPressed()
    {
        // Views are reused for different items, so the caption is set on binding and the control
        // starts with an empty one.
        var list = new PooledList<int, Pressable>(
            () => Control(""),
            (view, item) => view.Find<Label>(includeInactive: true)!.Text = $"Item {item}."
        );
        list.SetItems(Enumerable.Range(0, 300));
        var scroll = new ScrollView(list);
        Window(scroll);

        Assert.True(m_Player.Sees("Item 299."));
        Assert.False(m_Player.Sees("Item 300."));
        // Looking for the last item must leave the list where it was; Sees is a question, not a
        // scroll.
        Assert.Equal(0, scroll.Position);

        m_Player.Press("Item 250.");
        m_Player.Press("Item 3.");
        Assert.Equal(["Item 250.", "Item 3."], m_Clicks);
    }

    [Fact]
    public void TypingScrollingAndDraggingGoThroughTheControlsOwnRules()
    {
        // The limit of four cuts "Brightmill" to "Brig", which also shows that typing replaces
        // "old" and does not add to it.
        var field = new TextInput(s_Style) { Text = "old", MaxLength = 4 };
        Slider slider = new Slider().Sized(null, 24);
        var scroll = new ScrollView(new Element().Sized(null, 2000));
        Window(new Column { field, slider, scroll });

        m_Player.Type("Brightmill");
        m_Player.Drag(slider, new Vector2(500, 0));
        m_Player.Scroll(100);

        Assert.Equal(("Brig", 1), (field.Text, slider.Value));
        Assert.Equal(scroll.MaxPosition, scroll.Position, tolerance: 1f);
    }

    [Fact]
    public void ARestartLetsTheGameSaveAndACrashDoesNot()
    {
        // The crash has to come first, while the key has not been written. After a restart the key
        // would exist, and its absence could no longer be checked.
        m_Player.Scene.Add(new SavesOnQuit());
        m_Player.Crash();
        Assert.False(m_Player.App.Preferences.HasKey(nameof(SavesOnQuit)));

        m_Player.Scene.Add(new SavesOnQuit());
        m_Player.Restart();
        Assert.True(m_Player.App.Preferences.HasKey(nameof(SavesOnQuit)));
        Assert.True(m_Player.IsCoreLoaded);
    }

    /// <summary>
    /// The filled stack is what covers the earlier layers; without it a control behind would not
    /// count as covered.
    /// </summary>
    private void Window(Element content) =>
        m_Player.App.Display.Overlay.Add(new Stack { content }.Filled(Color.Black));

    /// <summary>
    /// The caption is read from the label at the moment of the click, so a pooled view reports the
    /// item it shows then and not the one it was made with.
    /// </summary>
    private Pressable Control(string caption)
    {
        var label = new Label(caption, s_Style);
        return new Pressable { label }
            .Sized(null, 48)
            .OnClick(() => m_Clicks.Add(label.Text));
    }

    private sealed class SavesOnQuit : Node
    {
        protected internal override void OnQuit() =>
            Application.Current.Preferences.SetInt(nameof(SavesOnQuit), 1);
    }
}
