namespace Pellory.Engine.Services;

/// <summary>Keeps a report of each exception, once started.</summary>
public interface ICrashReports
{
    /// <summary>May complete on any thread.</summary>
    Task<DependencyStatus> CheckDependencies();

    /// <summary>Safe to call from any thread, and more than once.</summary>
    void Start();
}
