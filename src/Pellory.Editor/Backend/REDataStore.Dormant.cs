namespace Pellory.Editor.Backend;

// Other names for the back end's address, which nothing reads.
public sealed partial class REDataStore
{
    public static string PublicBackendURL => BackendURL;

    public static string APIURL => BackendURL;
}
