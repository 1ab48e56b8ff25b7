/*
 * Holds the text, caret and anchor of the field and applies keys, typed text and the clipboard to
 * them. Typed and pasted text passes the limits in Insert and then replaces the selection, while
 * text set by code skips both; either way it ends in Change, which stores it before raising the
 * event. HasCaret follows OnCaretChanged alone, so TakeCaret does not set it itself.
 */
using System.Globalization;

namespace Brightmill.Engine.Controls;

/// <summary>One line of editable text with a caret and a selection. The caret is steady, so an idle field costs no frames.</summary>
public partial class TextInput(TextStyle style) : Element, IKeyboardTarget
{
    private string m_Text = "";
    /// <summary>
    /// Caret and anchor are indexes into the text, equal when nothing is selected. The caret is the
    /// end that moves and may lie before the anchor.
    /// </summary>
    private int m_Caret;
    private int m_Anchor;

    /// <summary>Raised after every change. A handler may set <see cref="Text"/> again.</summary>
    public event Action<string>? TextChanged;

    /// <summary>Raised by the Enter key.</summary>
    public event Action<string>? Submitted;

    /// <summary>Raised when the caret leaves.</summary>
    public event Action<string>? EditEnded;

    /// <summary>Code may set any text; the limits apply only to what is typed or pasted.</summary>
    public string Text
    {
        get => m_Text;
        // Setting the text it already has keeps the caret and selection and raises nothing.
        set => Change(value, value.Length);
    }

    /// <summary>0 for no limit.</summary>
    public int MaxLength { get; set; }

    public bool DigitsOnly { get; set; }
    public bool HasCaret { get; private set; }
    public string SelectedText => m_Text[SelectionStart..SelectionEnd];

    private int SelectionStart => Math.Min(m_Caret, m_Anchor);
    private int SelectionEnd => Math.Max(m_Caret, m_Anchor);

    public void SetTextWithoutNotify(string text) => Change(text, text.Length, notify: false);

    public void TakeCaret() => Application.Current.Input.SetKeyboardTarget(this);

    public void SelectAll() => Select(0, m_Text.Length);

    void IKeyboardTarget.OnCaretChanged(bool hasCaret)
    {
        HasCaret = hasCaret;
        Select(m_Text.Length, m_Text.Length);
        OnCaretChanged();
        if (!hasCaret)
            EditEnded?.Invoke(m_Text);
    }

    void IKeyboardTarget.OnText(string text) => Insert(text);

    void IKeyboardTarget.OnKey(Key key, KeyModifiers modifiers)
    {
        bool extend = modifiers.HasFlag(KeyModifiers.Shift);
        bool byWord = modifiers.HasFlag(KeyModifiers.Word);
        bool hasSelection = m_Caret != m_Anchor;
        IShell shell = Application.Current.Host.Shell;
        switch (key)
        {
            // Without Shift, an arrow key drops a selection by going to its edge: with 2 to 5
            // selected, Left goes to 2 and Right to 5.
            case Key.Left or Key.Right or Key.Home or Key.End:
                int target = key switch
                {
                    Key.Home => 0,
                    Key.End => m_Text.Length,
                    Key.Left => hasSelection && !extend ? SelectionStart : Previous(m_Caret, byWord),
                    _ => hasSelection && !extend ? SelectionEnd : Next(m_Caret, byWord),
                };
                Select(extend ? m_Anchor : target, target);
                break;
            case Key.Backspace or Key.Delete:
                // With nothing selected, the anchor moves to span what the key should delete. At
                // the ends of the text it stays on the caret, so nothing changes and no event is
                // raised.
                if (!hasSelection)
                    m_Anchor = key == Key.Delete ? Next(m_Caret, byWord) : Previous(m_Caret, byWord);
                ReplaceSelection("");
                break;
            case Key.SelectAll:
                SelectAll();
                break;
            // The condition covers both keys, so without a selection the clipboard keeps what it
            // held.
            case Key.Copy or Key.Cut when hasSelection:
                shell.Clipboard = SelectedText;
                if (key == Key.Cut)
                    ReplaceSelection("");
                break;
            case Key.Paste:
                Insert(shell.Clipboard);
                break;
            case Key.Enter:
                Submitted?.Invoke(m_Text);
                break;
        }
    }

    protected virtual void OnCaretChanged() { }

    protected override void OnDisabled()
    {
        // A field without the caret must not clear the target, which may be another element.
        if (HasCaret)
            Application.Current.Input.SetKeyboardTarget(null);
    }

    private void Insert(string text)
    {
        // Dropping the marks from a pasted "1.5" or "-2" would make another number of it.
        if (DigitsOnly && !text.All(c => char.IsAsciiDigit(c) || char.IsWhiteSpace(c)))
            return;
        // Control characters go, so a pasted line break cannot split the line; with digits only,
        // "12 34" becomes "1234".
        text = string.Concat(text.Where(c => DigitsOnly ? char.IsAsciiDigit(c) : !char.IsControl(c)));
        // The selection counts as room because it is about to be replaced: a limit of 5, four
        // characters and two of them selected leave 3. Text set by code may exceed the limit,
        // hence the floor of 0.
        int room = MaxLength > 0 ? Math.Max(0, MaxLength - m_Text.Length + SelectedText.Length) : text.Length;
        // Cuts one short where the limit would keep only the first half of a surrogate pair.
        if (text.Length > room)
            text = text[..(room > 0 && char.IsHighSurrogate(text[room - 1]) ? room - 1 : room)];
        if (text.Length > 0)
            ReplaceSelection(text);
    }

    private void ReplaceSelection(string text)
    {
        // The result and the new caret are both worked out before Select, which overwrites the
        // selection they are read from.
        string result = m_Text[..SelectionStart] + text + m_Text[SelectionEnd..];
        int caret = SelectionStart + text.Length;
        // Change returns early when the text comes out the same, so the selection is collapsed
        // here first.
        Select(caret, caret);
        Change(result, caret);
    }

    private void Change(string text, int caret, bool notify = true)
    {
        if (text == m_Text)
            return;
        m_Text = text;
        Select(caret, caret);
        if (notify)
            TextChanged?.Invoke(text);
    }

    private void Select(int anchor, int caret)
    {
        (m_Anchor, m_Caret) = (anchor, caret);
        Invalidate();
    }

    /// <summary>
    /// By word, it skips spaces and then the word: from 2 in "ab  cd" it goes to 6. At the end of
    /// the text it stays there.
    /// </summary>
    private int Next(int index, bool byWord)
    {
        if (!byWord)
            return index + StringInfo.GetNextTextElementLength(m_Text, index);
        while (index < m_Text.Length && m_Text[index] == ' ')
            index++;
        while (index < m_Text.Length && m_Text[index] != ' ')
            index++;
        return index;
    }

    /// <summary>
    /// By word, it finds the last space before the word: from 6 in "ab cd " it goes to 3. Where
    /// there is no space, -1 + 1 gives 0.
    /// </summary>
    private int Previous(int index, bool byWord) =>
        byWord
            ? m_Text[..index].TrimEnd(' ').LastIndexOf(' ') + 1
            : StringInfo.ParseCombiningCharacters(m_Text).LastOrDefault(start => start < index);
}
