namespace Brightmill.Game.Ui.Toolkit;

/// <summary>The size of the world that the screen shows, which is the canvas, in points.</summary>
public static class ScreenSize
{
    public static float GetScreenToWorldHeight => Logged(Display.Height);
    public static float GetScreenToWorldWidth => Logged(Display.Width);

    internal static float Along(Axis axis) =>
        axis == Axis.Width ? GetScreenToWorldWidth : GetScreenToWorldHeight;

    private static float Logged(float size)
    {
        Log.Debug($"{size}");
        return size;
    }
}

public enum AxisSide
{
    Negative = -1,
    Positive = 1,
}

/// <summary>Shifts its parent element by a share of the screen each time it is enabled.</summary>
public sealed class WorldObjectMover(Axis axis, float moveFactor, AxisSide side = AxisSide.Negative) : Node
{
    protected override void OnEnabled()
    {
        if (Parent is Element target)
            target.Offset += Vector2.Zero.WithElement(
                (int)axis,
                ScreenSize.Along(axis) * moveFactor * (int)side
            );
    }
}

/// <summary>Scales its parent element, drawn for a screen of <paramref name="scaleFactor"/> points, to this one.</summary>
public sealed class WorldObjectScaler(Axis axis, float scaleFactor) : Node
{
    protected override void OnFirstFrame()
    {
        if (Parent is Element target)
            target.Scale = new Vector2(ScreenSize.Along(axis) / scaleFactor);
    }
}
