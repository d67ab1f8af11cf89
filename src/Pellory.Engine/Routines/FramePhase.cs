namespace Pellory.Engine.Routines;

/// <summary>The moments of a frame at which routines are resumed.</summary>
internal enum FramePhase
{
    AfterTick,
    FixedStep,
    EndOfFrame,
}
