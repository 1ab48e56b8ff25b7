/*
 * Checks how pointer and key input reaches controls: clicks, hover, drags, toggle groups and the
 * back key. Gestures go through the fixture's router at canvas points, and handlers log what came
 * of them. Show puts controls at the top left, so s_Inside falls within them.
 */
namespace Brightmill.Tests.Engine;

public sealed class PointerTests : EngineFixture
{
    private static readonly Vector2 s_Inside = new(20, 20);

    [Fact]
    public void AClickNeedsDownAndUpOnOneEnabledUncoveredControl()
    {
        Pressable button = Show(Control("click"));
        // None of the gestures from here to the empty check may click: released outside, pressed
        // outside, focus lost while pressed, disabled, covered.
        Drag(s_Inside, new Vector2(300, 300));
        Drag(new Vector2(300, 300), s_Inside);
        Input.PointerDown(s_Inside);
        App.SetFocus(false);
        App.SetFocus(true);
        Assert.False(button.IsPressed);
        Input.PointerUp(s_Inside);
        button.Interactable = false;
        Click(s_Inside);
        button.Interactable = true;
        Element cover = Show(Box(50, 50).Filled(Color.Black));
        Click(s_Inside);
        Expect();

        // With a clear background the cover no longer stops the pointer.
        cover.Background = Color.Clear;
        Click(s_Inside);
        Expect("click");
    }

    [Fact]
    public void HoverFollowsAControlThatMovesUnderARestingPointer()
    {
        Pressable button = Show(Control("click"));
        Input.PointerMove(s_Inside);
        Assert.Equal((true, Cursor.Hand), (button.IsHovered, Input.Cursor));

        button.Offset = new Vector2(200, 0);
        // The pointer has not moved; running frames alone must bring hover and cursor up to date.
        Frames();
        Assert.Equal((false, Cursor.Arrow), (button.IsHovered, Input.Cursor));
    }

    [Fact]
    public void ADragInAScrollViewCancelsThePressButATremorDoesNot()
    {
        ScrollView scroll = Show(new ScrollView(Control("click").Sized(100, 2000)));
        // A move of 2 by 3 still counts as a click, while the 100 below scrolls by just that much.
        Drag(new Vector2(20, 300), new Vector2(22, 297));
        Expect("click");

        Drag(new Vector2(20, 300), new Vector2(20, 200));
        Expect();
        Assert.Equal(100, scroll.Position);
    }

    [Fact]
    public void InAGroupTheOldToggleGoesOffBeforeTheNewGoesOn()
    {
        var group = new ToggleGroup();
        Toggle[] toggles = [new() { Group = group, Name = "a" }, new() { Group = group, Name = "b" }];
        foreach (Toggle toggle in toggles)
            toggle.ValueChanged += isOn => Events.Add($"{toggle.Name} {isOn}");
        Show(toggles[1].Sized(100));
        toggles[0].SetIsOnWithoutNotify(true);

        Click(s_Inside);
        // Clicking the toggle that is already on changes nothing, so the events below come from
        // the first click.
        Click(s_Inside);
        Expect("a False", "b True");
    }

    [Fact]
    public void BackClosesAnOpenDropdownBeforeAnythingElse()
    {
        Input.AddBackHandler(() => Events.Add("back"));
        Dropdown dropdown = Show(new Dropdown(Plain, Icons.Down) { Options = ["a", "b"] }.Sized(100, 40));
        dropdown.ValueChanged += value => Events.Add($"chose {value}");
        Click(s_Inside);
        // Closes the open list without reaching the handler, so no event is logged.
        Input.KeyPress(Key.Escape);
        Click(s_Inside);
        // Lays out the reopened list, whose second label, index 1, is clicked next; choosing
        // closes it, and the last Escape reaches the handler.
        Frames();
        Click(App.Display.Overlay.FindAll<Label>()[1].CanvasArea.Center);
        Input.KeyPress(Key.Escape);
        Expect("chose 1", "back");
    }

    private Pressable Control(string name) => new Pressable().Sized(100).OnClick(() => Events.Add(name));
}
