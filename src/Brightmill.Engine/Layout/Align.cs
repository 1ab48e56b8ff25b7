namespace Brightmill.Engine.Layout;

public enum Align
{
    /// <summary>Fills the room; an element of fixed size is centred instead.</summary>
    Stretch,
    Start,
    Center,
    End,
}

public static class AlignExtensions
{
    /// <summary>How much of the spare room lies before the element.</summary>
    public static float Lead(this Align align, float spare) =>
        align switch
        {
            Align.Start => 0,
            Align.End => spare,
            _ => spare / 2,
        };
}
