namespace Pellory.Content;

/// <summary>Hands the engine all that the game is made of.</summary>
public static class GameContent
{
    /// <summary>Defines every scene and asset, and asks for the first scene.</summary>
    public static void Boot()
    {
        Stage.Define(new("main", () => { }));
        Stage.Load("main");
    }
}
