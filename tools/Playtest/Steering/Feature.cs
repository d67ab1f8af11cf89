namespace Pellory.Playtesting.Steering;

/// <summary>What a collider means to a player.</summary>
internal enum Feature
{
    Floor,
    Wall,
    Bar,
    Water,
    Tunnel,
    Spring,
    Launcher,
    SlideGate,
    Chute,
}
