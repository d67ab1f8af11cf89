namespace Pellory.Editor.Records;

/// <summary>How a record's value changes: a write of the same value does nothing; any other is stored and told to each listener in turn.</summary>
internal static class Change
{
    /// <summary>Whether the value differed, and so was stored.</summary>
    public static bool Store<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return false;
        field = value;
        return true;
    }

    /// <summary>Positions and angles within a hundred-thousandth count as the same.</summary>
    public static bool Store(ref Vector3 field, Vector3 value)
    {
        if (RecordText.Same(value, field)) return false;
        field = value;
        return true;
    }

    public static void Tell<TListener, T>(ref T field, T value, List<TListener> listeners, Action<TListener, T> tell)
    {
        if (!Store(ref field, value)) return;
        foreach (var listener in listeners) tell(listener, value);
    }

    public static void Tell<TListener>(ref Vector3 field, Vector3 value, List<TListener> listeners, Action<TListener, Vector3> tell)
    {
        if (!Store(ref field, value)) return;
        foreach (var listener in listeners) tell(listener, value);
    }
}
