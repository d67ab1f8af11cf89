namespace Pellory.Engine.Services;

/// <summary>One local notification.</summary>
/// <remarks>The icons are names of pictures that ship with the app.</remarks>
public sealed record Notification(string Title, string Text, DateTime FireTime, string SmallIcon, string LargeIcon);
