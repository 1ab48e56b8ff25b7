/*
 * Bundles a text's size, weight and colour; In returns a recoloured copy.
 */
namespace Brightmill.Engine.Typography;

/// <param name="Size">In points.</param>
public readonly record struct TextStyle(float Size, FontWeight Weight, Color Color)
{
    public TextStyle In(Color color) => this with { Color = color };
}
