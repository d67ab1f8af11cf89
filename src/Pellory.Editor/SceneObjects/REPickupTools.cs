using Pellory.Editor.Records;
using Pellory.Engine.ImmediateGui;
using Pellory.Engine.Input;

namespace Pellory.Editor.SceneObjects;

/// <summary>What the coin and powerup scene objects share: their keys, the inspector's place, and their coin meshes.</summary>
internal static class REPickupTools
{
    /// <summary>Between the groups of an inspector.</summary>
    public const float Gap = 8;

    /// <summary>Where a drop-down would lie; the list takes its place from the layout.</summary>
    public static readonly Rect DropDownBox = new(0, 0, 100, 16);

    /// <summary>Where this frame's keys put <paramref name="position"/>; Ctrl or Cmd with D asks for a copy instead of moving right.</summary>
    /// <remarks>No key acts while a text field has the keyboard, so typing a name or a number moves nothing.</remarks>
    public static Vector3 Move(Vector3 position, float deltaTime, Action duplicate)
    {
        if (Gui.HasTextFocus) return position;
        bool command = REUtility.CommandControlHeld;
        if (Keyboard.IsHeld(Key.W)) position.Z += RESettings.ObjectMoveSpeedZ * deltaTime;
        if (Keyboard.IsHeld(Key.S)) position.Z -= RESettings.ObjectMoveSpeedZ * deltaTime;
        if (Keyboard.IsHeld(Key.A)) position.X -= RESettings.ObjectMoveSpeedX * deltaTime;
        if (Keyboard.IsHeld(Key.D) && !command) position.X += RESettings.ObjectMoveSpeedX * deltaTime;
        if (Keyboard.IsHeld(Key.R)) position.Y += RESettings.ObjectMoveSpeedY * deltaTime;
        if (Keyboard.IsHeld(Key.F)) position.Y -= RESettings.ObjectMoveSpeedY * deltaTime;
        if (command && Keyboard.WasPressed(Key.D)) duplicate();
        if (Keyboard.WasPressed(Key.LeftBracket)) position.X = position.X <= 0 ? -RESettings.LaneWidth : 0;
        if (Keyboard.WasPressed(Key.RightBracket)) position.X = position.X >= 0 ? RESettings.LaneWidth : 0;
        return position;
    }

    /// <summary>The inspector's place: left of the hierarchy column, below the title bar, for the screen as it is now.</summary>
    public static Rect InspectorRect() => new(
        Display.Width - RESettings.HierarchyWidth - RESettings.InspectorWidth,
        Display.Height - RESettings.InspectorHeight + RESettings.WindowHeaderHeight,
        RESettings.InspectorWidth,
        RESettings.InspectorHeight - RESettings.WindowHeaderHeight);

    /// <summary>The inspector's title bar, above its panel.</summary>
    public static Rect InspectorHeaderRect() => new(
        Display.Width - RESettings.HierarchyWidth - RESettings.InspectorWidth,
        Display.Height - RESettings.InspectorHeight,
        RESettings.InspectorWidth,
        RESettings.WindowHeaderHeight);

    /// <summary>The engine's text of a position: each component with two decimals and a full stop.</summary>
    public static string PositionText(Vector3 position) =>
        $"({RecordText.Hundredths(position.X)}, {RecordText.Hundredths(position.Y)}, {RecordText.Hundredths(position.Z)})";

    /// <summary>A model from the editor's resources under <paramref name="parent"/>, which clicks select <paramref name="owner"/> by.</summary>
    public static SceneObject MakeMesh(REBaseInstance owner, SceneObject? parent, string path)
    {
        var mesh = RESettings.ResourceData.Instantiate(path, parent);
        REUtility.ApplyMeshColliders(mesh);
        REUtility.ApplyMouseSelectors(mesh, owner);
        return mesh;
    }

    public static SceneObject[] MakeCoins(REBaseInstance owner, SceneObject? parent, int count, string path)
    {
        var coins = new SceneObject[count];
        for (int i = 0; i < count; i++) coins[i] = MakeMesh(owner, parent, path);
        return coins;
    }

    public static void PlaceCoins(SceneObject[]? coins, Vector3[] positions)
    {
        if (coins is null) return;
        for (int i = 0; i < coins.Length && i < positions.Length; i++) coins[i].LocalPosition = positions[i];
    }

    public static void DestroyAll(SceneObject[]? coins)
    {
        if (coins is null) return;
        foreach (var coin in coins) coin.Destroy();
    }

    /// <summary>The middle of the coins; without coins, where their parent is; without a parent, the origin.</summary>
    public static Vector3 MeanPosition(SceneObject[]? coins, SceneObject? parent)
    {
        if (coins is not { Length: > 0 }) return parent?.Position ?? Vector3.Zero;
        var sum = Vector3.Zero;
        foreach (var coin in coins) sum += coin.Position;
        return sum / coins.Length;
    }
}
