namespace Pellory.Engine.Services;

/// <summary>One local notification. The icons are names of pictures that ship with the app.</summary>
public sealed record Notification(string Title, string Text, DateTime FireTime, string SmallIcon, string LargeIcon);
