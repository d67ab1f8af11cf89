/*
 * Puts double quotes around a text without escaping its content.
 */
namespace Pellory.Editor.Records;

public sealed partial class RECoinSetData
{
    public const char q = '"';

    public static string quote(string text) => $"{q}{text}{q}";
}
