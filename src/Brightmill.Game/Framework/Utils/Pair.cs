/*
 * A key with its value; two pairs are equal when both parts are.
 */
namespace Brightmill.Game.Framework.Utils;

public sealed record Pair<TKey, TValue>(TKey Key, TValue Value);
