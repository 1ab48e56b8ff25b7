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
        Assert.Equal(5 * Line, Show(new Label(name, Plain).Rich()).Bounds.Height);
    }
}
