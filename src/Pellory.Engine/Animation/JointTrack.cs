namespace Pellory.Engine.Animation;

/// <summary>What a clip does to one part of one joint's pose.</summary>
internal sealed record JointTrack(string Joint, PosePart Part, KeyCurve Curve);
