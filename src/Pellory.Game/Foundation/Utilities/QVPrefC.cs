using System.Runtime.CompilerServices;

namespace Pellory.Game.Foundation.Utilities;

/// <summary>A record kept in the store as JSON text.</summary>
/// <remarks>Two are equal when they hold the very same object.</remarks>
public abstract class QVPrefC<T> : QVPrefRecord<T?> where T : class
{
    protected QVPrefC(string key) : base(key) => EditorDebug.Log($"QVPrefC:{key}\n");

    public static bool operator ==(QVPrefC<T>? a, QVPrefC<T>? b) => HoldSame(a, b, static pref => pref.Value);

    public static bool operator !=(QVPrefC<T>? a, QVPrefC<T>? b) => !(a == b);

    public override bool Equals(object? obj) => obj is QVPrefC<T> other && this == other;

    public override int GetHashCode() => RuntimeHelpers.GetHashCode(Value);
}
