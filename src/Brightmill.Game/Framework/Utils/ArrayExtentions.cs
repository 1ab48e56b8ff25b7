/*
 * Small checks on collections, and copies of one row or column of a matrix into a new array.
 */
using System.Diagnostics.CodeAnalysis;

namespace Brightmill.Game.Framework.Utils;

public static class ArrayExtentions
{
    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IReadOnlyCollection<T>? collection) =>
        collection is null || collection.Count == 0;

    public static bool ValidateIndex<T>(this IReadOnlyCollection<T> collection, int index) =>
        index >= 0 && index < collection.Count;

    /// <summary>
    /// The first index is the row, so a column of a 2 by 3 matrix has 2 items.
    /// </summary>
    public static T[] GetColumn<T>(this T[,] matrix, int column) =>
        [.. Enumerable.Range(0, matrix.GetLength(0)).Select(row => matrix[row, column])];

    public static T[] GetRow<T>(this T[,] matrix, int row) =>
        [.. Enumerable.Range(0, matrix.GetLength(1)).Select(column => matrix[row, column])];
}
