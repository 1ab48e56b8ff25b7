/*
 * Drives a single text field through simulated keys, typing, pointer and clipboard, and checks its
 * text, selection and focus. The constructor shows the field at 300 by 40 and clicks inside it, so
 * every test begins with the caret in an empty field. Input sent afterwards reaches the field only
 * while it holds that caret.
 */
namespace Brightmill.Tests.Engine;

public sealed class TextInputTests : EngineFixture
{
    private readonly TextInput m_Field = new(Plain);

    public TextInputTests()
    {
        Show(m_Field.Sized(300, 40));
        Click(new Vector2(5, 5));
    }

    [Fact]
    public void KeysMoveSelectCutAndPasteByWholeCharactersAndWords()
    {
        Input.TextInput("red mill😀");
        // Removes the whole emoji, though it is two chars in the string.
        Input.KeyPress(Key.Backspace);
        Input.KeyPress(Key.Left, KeyModifiers.Shift | KeyModifiers.Word);
        Input.KeyPress(Key.Cut);
        Input.KeyPress(Key.Home);
        // At the start of the text there is nothing to remove. The paste then gives "millred "
        // with the caret after "mill", and Delete takes the "r".
        Input.KeyPress(Key.Backspace);
        Input.KeyPress(Key.Paste);
        Input.KeyPress(Key.Delete);
        Assert.Equal(("milled ", "mill"), (m_Field.Text, Host.Clipboard));
    }

    [Fact]
    public void ThePointerSelectsByDragDoubleClickAndShiftClickAndTakesTheCaretAway()
    {
        m_Field.Text = "red mill";
        float wordStart = Plain.WidthOf("red ");
        // The drag ends left of the field, which counts as the start of the text.
        Drag(new Vector2(wordStart, 5), new Vector2(-20, 5));
        Assert.Equal("red ", m_Field.SelectedText);
        Click(new Vector2(wordStart + 10, 5), clicks: 2);
        Assert.Equal("mill", m_Field.SelectedText);
        // The selection keeps its anchor at the start of "mill", index 4, and its other end moves
        // to index 1, leaving "ed ".
        Input.PointerDown(new Vector2(Plain.WidthOf("r"), 5), modifiers: KeyModifiers.Shift);
        Assert.Equal("ed ", m_Field.SelectedText);

        Click(new Vector2(5, 500));
        Input.TextInput("x");
        Assert.Equal("red mill", m_Field.Text);
    }

    [Theory]
    [InlineData(false, "a\nb\tcdef", "abcd")]
    [InlineData(false, "abc😀", "abc")]
    [InlineData(true, "1 000 000", "1000")]
    [InlineData(true, "1.5", "")]
    public void APasteKeepsToTheLimits(bool digitsOnly, string pasted, string expected)
    {
        (m_Field.DigitsOnly, m_Field.MaxLength, Host.Clipboard) = (digitsOnly, 4, pasted);
        Input.KeyPress(Key.Paste);
        Assert.Equal(expected, m_Field.Text);
    }

    [Fact]
    public void AHandlerMayCorrectTheTextAndAHiddenFieldGivesUpTheCaret()
    {
        // Setting the text inside its own change event must settle: 500 becomes 7, and 7 maps to
        // itself.
        m_Field.TextChanged += text => m_Field.Text = $"{Math.Min(int.Parse(text), 7)}";
        Input.TextInput("500");
        Input.TextInput("1");
        Assert.Equal("7", m_Field.Text);

        m_Field.SetActive(false);
        Assert.Null(Input.KeyboardTarget);
    }
}
