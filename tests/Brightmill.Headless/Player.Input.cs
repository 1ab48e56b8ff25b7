namespace Brightmill.Headless;

public sealed partial class Player
{
    private const int DragSteps = 10;

    /// <summary>Clicks a control, then lets the windows settle.</summary>
    /// <param name="caption">Its text, the key of its text, its node's name, or else a part of its text.</param>
    /// <param name="within">Looks only below this node.</param>
    public void Press(string caption, Node? within = null) => Press(Control(caption, within));

    public void Press<T>(Func<T, bool>? match = null)
        where T : Element => Press(Find(match));

    public void Press(Element element)
    {
        if (App.Input.IsBlocked)
            throw Failure("Input is blocked.");
        Tap(element);
        Settle();
    }

    /// <summary>Clicks without letting any time pass.</summary>
    public void Tap(string caption, Node? within = null) => Tap(Control(caption, within));

    /// <inheritdoc cref="Tap(string, Node?)"/>
    public void Tap<T>(Func<T, bool>? match = null)
        where T : Element => Tap(Find(match));

    /// <inheritdoc cref="Tap(string, Node?)"/>
    public void Tap(Element element) => TapAt(Reach(element));

    /// <summary>Clicks whatever lies at a canvas point, such as a backdrop.</summary>
    public void TapAt(Vector2 point)
    {
        App.MakeCurrent();
        App.Input.PointerDown(point);
        App.Input.PointerUp(point);
        App.Input.PointerLeave();
    }

    /// <summary>Both halves land on one point, whatever has come to lie there. Then a second passes.</summary>
    public void DoubleClick(Element element, double gapSeconds = 0.1)
    {
        Vector2 point = Reach(element);
        TapAt(point);
        Wait(gapSeconds);
        App.Input.PointerDown(point, clicks: 2);
        App.Input.PointerUp(point);
        Wait(1);
    }

    /// <summary>Replaces the text of a field: the one given, the one with the caret, or the first in sight.</summary>
    public void Type(string text, Element? field = null)
    {
        if (field is not null || App.Input.KeyboardTarget is null)
            Tap((Element)Find<IKeyboardTarget>(within: field));
        App.Input.KeyPress(Key.SelectAll);
        App.Input.KeyPress(Key.Backspace);
        foreach (System.Text.Rune character in text.EnumerateRunes())
            App.Input.TextInput(character.ToString());
        Settle();
    }

    public void PressKey(Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        App.MakeCurrent();
        App.Input.KeyPress(key, modifiers);
        Settle();
    }

    public void Back() => PressKey(Key.Escape);

    /// <summary>Turns the wheel, positive downwards, over an element or the first list in sight that scrolls.</summary>
    public void Scroll(float notches, Element? over = null)
    {
        over ??= Find<ScrollView>(view => view is { MaxPosition: > 0, Axis: ScrollAxis.Vertical });
        App.Input.Wheel(over.VisibleArea.Center, new Vector2(0, notches));
        App.Input.PointerLeave();
        Settle();
    }

    /// <summary>Drags from the middle of an element by that many points.</summary>
    public void Drag(Element element, Vector2 by)
    {
        Vector2 from = Reach(element);
        Drag(from, from + by);
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        App.MakeCurrent();
        App.Input.PointerDown(from);
        for (int step = 1; step <= DragSteps; step++)
        {
            App.Input.PointerMove(Vector2.Lerp(from, to, (float)step / DragSteps));
            Frames();
        }
        App.Input.PointerUp(to);
        App.Input.PointerLeave();
        Settle();
    }

    /// <summary>Scrolls to the element and returns a point at which the pointer gets to it.</summary>
    private Vector2 Reach(Element element)
    {
        App.MakeCurrent();
        if (!App.HasFocus)
            throw Failure("The window is minimised.");
        if (!element.ActiveInHierarchy)
            throw Failure($"'{element}' is not shown.");
        for (Node? above = element.Parent; above is not null; above = above.Parent)
            (above as ScrollView)?.ScrollIntoView(element);
        App.Display.UpdateLayout();
        if (element.VisibleArea.IsEmpty)
            throw Failure($"'{element}' is off screen.");

        Node target = Sight.ControlOf(element) ?? element;
        if (target is Pressable { Interactable: false } or Slider { Interactable: false })
            throw Failure($"'{target}' is disabled.");
        Element? hit = null;
        foreach (Vector2 point in Sight.PointsOn(element))
        {
            hit = App.Input.HitTest(point);
            if (
                hit is not null
                && (target is IPressTarget ? Sight.ControlOf(hit) == target : hit.IsWithin(target))
            )
                return point;
        }
        throw Failure(hit is null ? $"'{element}' takes no clicks." : $"'{element}' is covered by '{hit}'.");
    }
}
