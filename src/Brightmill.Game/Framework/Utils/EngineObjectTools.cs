using System.Diagnostics.CodeAnalysis;

namespace Brightmill.Game.Framework.Utils;

/// <summary>Null tests that count a destroyed node as missing.</summary>
public static class EngineObjectTools
{
    public static bool IsNotNull([NotNullWhen(true)] this Node? node) => node is { IsDestroyed: false };

    public static bool IsNull([NotNullWhen(false)] this Node? node) => !node.IsNotNull();
}
