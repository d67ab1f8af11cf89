using System.Security.Cryptography;

namespace Pellory.Editor.Backend;

/// <summary>The secret in the back end's address, which every request carries and no log line shows.</summary>
public static class AccessToken
{
    public const int Length = 32;

    private const string Field = "token=";
    private const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789-_";

    public static string New() => RandomNumberGenerator.GetString(Alphabet, Length);

    /// <summary>The value of the address's <c>token</c> query field; empty when it has none.</summary>
    public static string Of(string address) => Span(address) is var (start, length) ? address.Substring(start, length) : "";

    /// <summary>The address with the token's value left out.</summary>
    public static string LeftOut(string address) => Span(address) is var (start, length) ? address.Remove(start, length) : address;

    /// <summary>The text with the address's token cut out wherever it appears.</summary>
    public static string CutFrom(string text, string address) => Of(address) is { Length: > 0 } token ? text.Replace(token, "") : text;

    private static (int Start, int Length)? Span(string address)
    {
        int field = address.IndexOf('?') + 1;
        if (field == 0) return null;
        while (true)
        {
            int end = address.IndexOfAny(['&', '#'], field) is var found and >= 0 ? found : address.Length;
            if (address.AsSpan(field, end - field).StartsWith(Field)) return (field + Field.Length, end - field - Field.Length);
            if (end == address.Length || address[end] == '#') return null;
            field = end + 1;
        }
    }
}
