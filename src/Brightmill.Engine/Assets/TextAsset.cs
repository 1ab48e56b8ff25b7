/*
 * Pairs a text with the name it goes by; assets equal in both compare equal.
 */
namespace Brightmill.Engine.Assets;

public sealed record TextAsset(string Name, string Text);
