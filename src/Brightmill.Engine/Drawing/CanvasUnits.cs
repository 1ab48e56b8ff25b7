namespace Brightmill.Engine.Drawing;

/// <summary>Animations state distances in canvas units: three to a point, with y up.</summary>
public static class CanvasUnits
{
    public const float PerPoint = 3;

    public static float ToPoints(float units) => units / PerPoint;

    public static Vector2 ToPoints(Vector2 units) => new(units.X / PerPoint, -units.Y / PerPoint);

    public static Vector2 FromPoints(Vector2 points) => new(points.X * PerPoint, -points.Y * PerPoint);

    /// <summary>With y up a positive angle turns anticlockwise; on the screen it turns clockwise.</summary>
    public static float ToScreenAngle(float degrees) => -degrees;
}
