namespace Pellory.Engine.Scenes;

/// <summary>How much of the machine a background load may take: one core, or all but one.</summary>
public enum LoadingPriority
{
    Normal,
    High,
}
