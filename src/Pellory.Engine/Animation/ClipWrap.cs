namespace Pellory.Engine.Animation;

/// <summary>What a clip does when it reaches its end.</summary>
public enum ClipWrap
{
    /// <summary>It stops playing. Its last pose stays until another clip takes over.</summary>
    Once,

    Loop,

    /// <summary>It stays on its last pose, and still counts as playing.</summary>
    Hold,
}
