namespace Brightmill.Game.Ui.Kit;

/// <summary>A dot, or a small count, on the top right corner of the stack that holds it.</summary>
public class Badge : Stack
{
    private const float Dot = 10;
    private const float Counter = 18;

    private readonly Label m_Label = new("", new TextStyle(11, FontWeight.Bold, Color.White));

    public Badge(Color? color = null)
    {
        Add(m_Label.Centered().Padded(Space.Tiny, 0));
        this.Filled(color ?? Theme.Loss, Corners.Round).Aligned(Align.End, Align.Start);
        IgnoresPointer = true;
        Text = "";
    }

    /// <summary>Empty for a plain dot.</summary>
    public string Text
    {
        get => m_Label.Text;
        set
        {
            m_Label.ShowOrHide(value);
            Height = MinWidth = value.Length > 0 ? Counter : Dot;
            Offset = new Vector2(MinWidth, -MinWidth) / 4;
        }
    }
}
