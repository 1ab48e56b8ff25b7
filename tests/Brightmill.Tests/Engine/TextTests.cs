/*
 * Checks how labels wrap, shrink, align and read rich text tags. The layout tests put a label in a
 * column of fixed width, show it, and compare its bounds, measured width or ink with multiples of
 * the line height. The tag tests mostly use RichText.Strip, which returns the text as a reader
 * would see it.
 */
namespace Brightmill.Tests.Engine;

public sealed class TextTests : EngineFixture
{
    private const float Line = 26;

    [Theory]
    [InlineData("one two three", 1, 400, Line, false)]
    [InlineData("one two three", 0, 60, 3 * Line, false)]
    [InlineData("one two three", 2, 80, 2 * Line, false)]
    [InlineData("one\ntwo", 1, 400, 2 * Line, false)]
    [InlineData("$ 1 000 000 000 000 000", 1, 130, Line, false)]
    [InlineData("$ 1 000 000 000 000 000", 1, 40, Line, true)]
    public void TextWrapsThenShrinksAndIsCutShortOnlyAtLast(
        string text,
        int lines,
        float room,
        float height,
        bool isCut
    )
    {
        Label label = new Label(text, Plain).Wrapped(lines);
        Show(new Column { label }.Sized(room, null));
        Assert.Equal((height, isCut), (label.Bounds.Height, label.IsCutShort));
        Assert.InRange(label.Measure(room).X, 1, room);
    }

    [Theory]
    [InlineData("a $ 3 400 000", "$ 3 400 000")]
    [InlineData("x $ 123456789", "$ 123456789")]
    public void AWrappedSumStaysOnOneLine(string text, string secondLine)
    {
        // Two units of slack let the sum fit on a line by itself, but not with the word before it.
        float room = new Label(secondLine, Plain).Measure(float.PositiveInfinity).X + 2;
        Label label = new Label(text, Plain).Wrapped(0);
        Show(new Column { label }.Sized(room, null));
        // Broken only after the first word, so the widest line is the whole of the rest.
        Assert.Equal(2 * Line, label.Bounds.Height);
        Assert.Equal(room - 2, label.Measure(room).X, 1f);
    }

    [Theory]
    [InlineData("one two", 400, Align.Start, 0)]
    [InlineData("one two", 400, Align.Center, 0.5f)]
    [InlineData("one two", 400, Align.End, 1)]
    [InlineData("$ 1 000 000 000 000 000", 130, Align.End, 1)]
    public void TheInkIsWhereTheLettersAreDrawn(string text, float room, Align align, float lead)
    {
        Label label = new Label(text, Plain) { TextAlign = align };
        Show(new Column { label }.Sized(room, null));
        Rect ink = label.InkArea;
        // The unbounded measure is the width before shrinking, so the ink may exceed neither that
        // nor the room.
        Assert.InRange(ink.Width, 1, Math.Min(room, label.Measure(float.PositiveInfinity).X));
        Assert.Equal(lead * (room - ink.Width), ink.X, 0.01f);
        // A shrunk line keeps its height, and its smaller letters sit in the middle of it.
        Assert.InRange(ink.Height, 1, Line);
        Assert.Equal(Line / 2, ink.Y + ink.Height / 2, 0.01f);
    }

    [Theory]
    [InlineData("<b>a<color=#FF000080>b</b>c", "abc")]
    [InlineData("<uppercase>да</uppercase> да</size>", "ДА да")]
    [InlineData("1 < 2 <i> <color=nope> <size=0>", "1 < 2 <i> <color=nope> <size=0>")]
    public void KnownTagsAreReadAndAllElseIsText(string text, string shown) =>
        Assert.Equal(shown, RichText.Strip(text));

    [Fact]
    public void WhatAPlayerTypedIsNeverReadAsTags()
    {
        const string name = "<size=500%>Inc";
        Assert.Equal(name, RichText.Strip($"<b>{RichText.Escape(name)}</b>"));
        Assert.Equal(Line, Show(new Label(name, Plain)).Bounds.Height);
        // The same name in a rich label does grow to five lines' height, 130, which proves that
        // the tag would work if it were read.
        Assert.Equal(5 * Line, Show(new Label(name, Plain).Rich()).Bounds.Height);
    }
}
