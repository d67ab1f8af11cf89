namespace Pellory.Game.Run.Runner;

/// <summary>Something asked for in mid-air, which waits for the landing.</summary>
public readonly record struct QueueableAction(QueueableAction.QueueableActionType Type, float TimeOfArrival)
{
    public enum QueueableActionType { JUMP }
}
