namespace Pellory.Editor.Backend;

public sealed partial class QVPHPRequest
{
    /// <summary>The result code of a reply, written in it by name.</summary>
    public enum PHPResponseType
    {
        /// <summary>Also what a request that failed, or a reply that cannot be read, comes to.</summary>
        BadParse = 0,
        dns = 1,
        bad_input = 2,
        name_in_use = 3,
        not_found = 4,
        failed = 5,
        success = 6,
    }
}
