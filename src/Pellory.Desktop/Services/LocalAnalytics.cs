namespace Pellory.Desktop.Services;

/// <summary>Writes each event to a file, as <c>name key=value ...</c>.</summary>
/// <remarks>Nothing is sent anywhere.</remarks>
public sealed class LocalAnalytics(string folder, TimeProvider time) : IAnalytics, IDisposable
{
    public const string FileName = "analytics.log";

    private readonly Journal _journal = new(Path.Combine(folder, FileName), time);

    public void Record(string name, params ReadOnlySpan<(string Name, string Value)> parameters) =>
        _journal.Append(name + string.Concat(parameters.ToArray().Select(parameter => $" {parameter.Name}={parameter.Value}")));

    public void Dispose() => _journal.Dispose();
}
