using System.Diagnostics.CodeAnalysis;

namespace Korvane.Engine;

/// <summary>Treats a destroyed object like a missing one.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this IDestructible? thing) => thing is { IsDestroyed: false };

    /// <summary>The thing, or null once it is destroyed; for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? thing) where T : class, IDestructible => thing.Exists() ? thing : null;
}
