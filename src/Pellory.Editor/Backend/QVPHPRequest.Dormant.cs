/*
 * Builds the address for a request that carries its form as a query: the fields are joined in the
 * order they were added, then percent-encoded byte by byte as UTF-8.
 */
using System.Buffers;
using System.Globalization;
using System.Text;

namespace Pellory.Editor.Backend;

// The form sent in the address, which no caller asks for.
public sealed partial class QVPHPRequest
{
    private static readonly SearchValues<char> KeptInAddresses =
        SearchValues.Create("ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789-._~:/?#[]@!$&'()*+,;=%");

    /// <summary>
    /// Throws on text that has no UTF-8 form, such as a lone surrogate; QueryAddress catches that
    /// and sends the query unescaped.
    /// </summary>
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private string QueryAddress()
    {
        string query = string.Join("&", m_KeyValues.Select(static field => field.Key + "=" + field.Value));
        try
        {
            return m_BaseURL + "?" + EscapeAsAddress(query);
        }
        catch (EncoderFallbackException exception)
        {
            Log.Error(string.Format("QVUtility.URLEscape Exception on URL [{0}]: ", query) + exception.Message);
            return m_BaseURL + "?" + query;
        }
    }

    /// <summary>
    /// Bytes from 0x80 up are never kept, so a space becomes %20 and é becomes %C3%A9.
    /// </summary>
    private static string EscapeAsAddress(string text)
    {
        var escaped = new StringBuilder(text.Length);
        foreach (byte part in StrictUtf8.GetBytes(text))
        {
            if (part < 0x80 && KeptInAddresses.Contains((char)part)) escaped.Append((char)part);
            else escaped.Append('%').Append(part.ToString("X2", CultureInfo.InvariantCulture));
        }
        return escaped.ToString();
    }
}
