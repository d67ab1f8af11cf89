namespace Pellory.Engine.Services;

/// <summary>Whether a service has what it needs to run.</summary>
public enum DependencyStatus
{
    Available,
    Unavailable,
}
