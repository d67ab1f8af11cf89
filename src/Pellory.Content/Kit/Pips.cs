using Pellory.Engine.UI;

namespace Pellory.Content.Kit;

/// <summary>A row of lamps.</summary>
/// <remarks>Each of <paramref name="Lights"/> lies on an empty socket, which shows when it is off.</remarks>
public sealed record Pips(UIRect Rect, Image[] Lights)
{
    public void Show(int lit)
    {
        for (int i = 0; i < Lights.Length; i++) Lights[i].Owner.Active = i < lit;
    }
}
