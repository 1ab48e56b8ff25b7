using System.Runtime.CompilerServices;

namespace Brightmill.Engine.Layout;

/// <summary>
/// Compares what elements keep as <see cref="EqualityComparer{T}.Default"/> would. The runtime makes and compiles
/// that comparer for each of the engine's own value types at start-up, which precompiled code cannot hold; here
/// each type's own comparison is chosen as the code for that type is compiled ahead.
/// </summary>
internal static class Values
{
    public static bool Same<T>(T a, T b)
    {
        if (typeof(T) == typeof(float?))
            return Same(As<T, float?>(a), As<T, float?>(b));
        if (typeof(T) == typeof(Color?))
            return Same(As<T, Color?>(a), As<T, Color?>(b));
        if (typeof(T) == typeof(Color))
            return As<T, Color>(a).Equals(As<T, Color>(b));
        if (typeof(T) == typeof((Color, float)))
        {
            (Color Color, float Width) x = As<T, (Color, float)>(a);
            (Color Color, float Width) y = As<T, (Color, float)>(b);
            return x.Color.Equals(y.Color) && x.Width.Equals(y.Width);
        }
        if (typeof(T) == typeof(Vector2))
            return As<T, Vector2>(a).Equals(As<T, Vector2>(b));
        if (typeof(T) == typeof(Insets))
            return As<T, Insets>(a).Equals(As<T, Insets>(b));
        if (typeof(T) == typeof(Fill))
            return As<T, Fill>(a).Equals(As<T, Fill>(b));
        if (typeof(T) == typeof(Corners))
            return As<T, Corners>(a).Equals(As<T, Corners>(b));
        if (typeof(T) == typeof(Align))
            return As<T, Align>(a) == As<T, Align>(b);
        if (typeof(T) == typeof(Align?))
            return As<T, Align?>(a) == As<T, Align?>(b);
        if (typeof(T) == typeof(FillMethod))
            return As<T, FillMethod>(a) == As<T, FillMethod>(b);
        if (typeof(T) == typeof(FontWeight))
            return As<T, FontWeight>(a) == As<T, FontWeight>(b);
        return EqualityComparer<T>.Default.Equals(a, b);
    }

    /// <summary>As a nullable's comparer: two nulls are the same, and two values by their own comparison.</summary>
    private static bool Same<T>(T? a, T? b)
        where T : struct, IEquatable<T> =>
        a.HasValue ? b.HasValue && a.GetValueOrDefault().Equals(b.GetValueOrDefault()) : !b.HasValue;

    private static TTo As<TFrom, TTo>(TFrom value) => Unsafe.As<TFrom, TTo>(ref value);
}
