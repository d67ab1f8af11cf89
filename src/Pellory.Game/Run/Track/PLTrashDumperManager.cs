namespace Pellory.Game.Run.Track;

/// <summary>A lorry that drives ahead and sheds its load. No run starts one.</summary>
public sealed partial class PLTrashDumperManager : Component
{
    public static void OnUpdate() { }

    public static void Release() { }
}
