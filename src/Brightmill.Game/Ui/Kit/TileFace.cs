namespace Brightmill.Game.Ui.Kit;

/// <summary>What a small tile in a row of actions shows: an icon over a title and one line of detail.</summary>
public sealed class TileFace : Column
{
    public TileFace(Glyph icon, Color color, string titleKey, Element detail)
        : base(gap: 2)
    {
        Add(new Icon(icon, color));
        Add(Texts.Tag(titleKey).Centered());
        Add(detail);
        // A tile may stand taller than its face, beside a taller neighbour.
        this.Aligned(y: Align.Center);
    }
}
