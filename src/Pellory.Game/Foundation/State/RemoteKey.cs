using System.Globalization;

namespace Pellory.Game.Foundation.State;

/// <summary>One remote value: its name, its default as the service is told it, and the way from a text to its field.</summary>
internal sealed record RemoteKey(string Name, object Default, Func<string?, bool> TryAssign)
{
    public static RemoteKey Int(string name, int fallback, Action<int> assign) => new(name, fallback, Parser(NumberStyles.Integer, assign));

    /// <param name="fallback">An int or a float.</param>
    public static RemoteKey Float(string name, object fallback, Action<float> assign) =>
        new(name, fallback, Parser(NumberStyles.Float, assign));

    public void AssignDefault() => TryAssign(Convert.ToString(Default, CultureInfo.InvariantCulture));

    public bool TryAssignFrom(IRemoteConfig service)
    {
        try
        {
            return TryAssign(service.GetText(Name));
        }
        catch (Exception)
        {
            // The game must start on its defaults, however the service fails.
            return false;
        }
    }

    private static Func<string?, bool> Parser<T>(NumberStyles style, Action<T> assign) where T : struct, INumber<T> => text =>
    {
        if (!T.TryParse(text, style, CultureInfo.InvariantCulture, out var value) || !T.IsFinite(value)) return false;
        assign(value);
        return true;
    };
}
