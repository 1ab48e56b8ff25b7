namespace Brightmill.Engine.Interaction;

/// <summary>What a key press means; the host maps its platform's keys and shortcuts to these.</summary>
public enum Key
{
    Escape,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    SelectAll,
    Copy,
    Cut,
    Paste,
}

[Flags]
public enum KeyModifiers
{
    None = 0,

    /// <summary>Extends the selection.</summary>
    Shift = 1,

    /// <summary>Acts on a word instead of a character.</summary>
    Word = 2,
}

/// <summary>An element that can hold the caret.</summary>
public interface IKeyboardTarget
{
    void OnCaretChanged(bool hasCaret);

    void OnKey(Key key, KeyModifiers modifiers);

    void OnText(string text);
}
