namespace Brightmill.Game.Persistence.Assets;

/// <summary>Where a new instance goes: its parent, and an offset and angle on top of the parent's layout.</summary>
public readonly record struct TransformParams(Node? Parent, Vector2? Position = null, float? Rotation = null)
{
    internal void ApplyTo(Node instance)
    {
        if (instance is not Element element)
            return;
        element.Offset = Position ?? element.Offset;
        element.Rotation = Rotation ?? element.Rotation;
    }
}
