namespace Pellory.Engine.Services;

/// <summary>A kind of notification that the player can switch off by itself.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, int Importance)
{
    public const int DefaultImportance = 3;
}
