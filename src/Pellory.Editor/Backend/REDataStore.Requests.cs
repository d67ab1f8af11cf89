/*
 * Holds the routines behind the data store's calls, one for each function of the back end. Each
 * builds a form with Request, waits for Perform to send it, and then reads the outcome from the
 * same request object. Changes are reported to the handlers only after the back end has answered
 * success. A download passes its records on one by one, so that a bad one does not cost the rest.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using static Pellory.Editor.Backend.QVPHPRequest;

namespace Pellory.Editor.Backend;

public sealed partial class REDataStore
{
    private static IEnumerable<Wait> Upload(string name, string json, bool isTile, Action? failed)
    {
        var request = Request("level/add", ("n", name), ("d", json), ("t", Flag(isTile)));
        yield return Wait.For(Perform(request));

        // A network error or an unreadable reply leaves the type at BadParse, so failed is told of
        // those as well as of refusals.
        if (request.ResponseType == PHPResponseType.success) Log.Info("Successfully updated " + (isTile ? "tile: " : "segment: ") + name);
        else failed?.Invoke();
    }

    private static IEnumerable<Wait> DeleteRecord(string name, bool isTile)
    {
        var request = Request("level/delete", ("n", name), ("t", Flag(isTile)));
        yield return Wait.For(Perform(request));

        // Any other result, not_found included, leaves the editor's own record in place.
        if (request.ResponseType == PHPResponseType.success) Instance.OnDeleteResponse?.Invoke(name, isTile);
    }

    private static IEnumerable<Wait> RenameRecord(string oldName, string newName, bool isTile)
    {
        var request = Request("level/rename", ("o", oldName), ("n", newName), ("t", Flag(isTile)));
        yield return Wait.For(Perform(request));

        if (!request.DidErrorOccur && request.ResponseType == PHPResponseType.success)
        {
            Instance.OnRenameSuccess?.Invoke(oldName, newName, isTile);
        }
    }

    private static IEnumerable<Wait> DownloadAll()
    {
        Log.Info("_Async_Load");
        IsDownloadingNewData = true;
        // The flag must fall even when a step throws, because Load starts no download while it is
        // set.
        try
        {
            var request = Request("level/loadAll");
            yield return Wait.For(Perform(request));

            if (!request.DidErrorOccur && request.ResponseType == PHPResponseType.success)
            {
                if (request.JSONData?["fR"] is JsonObject reply) HandOut(reply);
                Log.Info("SAVING");
            }
        }
        finally
        {
            IsDownloadingNewData = false;
        }
    }

    // Tiles first, so that the segments' tile names find their records.
    private static void HandOut(JsonObject reply)
    {
        if (reply["t"] is JsonObject tiles)
        {
            foreach (var (name, value) in tiles) HandOut("tile", name, value, Instance.OnTileLoad);
        }
        if (reply["s"] is JsonObject { Count: > 0 } segments)
        {
            foreach (var (name, value) in segments) HandOut("segment", name, value, Instance.OnSegmentLoad);
        }
    }

    /// <summary>A record that cannot be read is named in the log, and the others still arrive.</summary>
    private static void HandOut(string kind, string name, JsonNode? value, Action<string, string>? handler)
    {
        // A JSON null arrives here as a null node, whose kind is null and so differs from String;
        // it is logged like a number or an object.
        if (value?.GetValueKind() != JsonValueKind.String)
        {
            Log.Error($"The {kind} \"{name}\" cannot be read: it came as no text.");
            return;
        }
        // Handlers parse the text and may throw; catching here, inside the loop over the records,
        // lets the next one go ahead.
        try
        {
            handler?.Invoke(name, value.GetValue<string>());
        }
        catch (Exception exception)
        {
            Log.Error($"The {kind} \"{name}\" cannot be read: {exception.Message}");
        }
    }

    /// <summary>
    /// The count covers the time a request spends queued behind earlier ones as well as its own
    /// sending, and the finally block takes it down again if the request throws.
    /// </summary>
    private static IEnumerable<Wait> Perform(QVPHPRequest request)
    {
        RequestsInProgress += 1;
        try
        {
            yield return Wait.For(request.PerformRequest(UsingPOST));
        }
        finally
        {
            RequestsInProgress -= 1;
        }
    }

    /// <summary>
    /// The function name goes in first as "_f", then the fields in the order given; a repeated key
    /// throws from AddKeyValue.
    /// </summary>
    private static QVPHPRequest Request(string function, params (string Key, string Value)[] fields)
    {
        var request = new QVPHPRequest(BackendURL, function);
        foreach (var (key, value) in fields) request.AddKeyValue(key, value);
        return request;
    }

    /// <summary>
    /// LevelStore.Shelf reads these digits back, so both have to change together.
    /// </summary>
    private static string Flag(bool isTile) => isTile ? "1" : "0";
}
