/*
 * Links a coin to its cells; UpdatePosition moves only the collecting point, not the scene object.
 */
using Pellory.Game.Run.Track;

namespace Pellory.Game.Run.Pickups;

public sealed partial class Coin
{
    public stCell? CurrentCell { get; set; }

    public stCell? m_ParentCell { get; set; }

    public ModelRenderer? meshFilter => Owner.Find<ModelRenderer>();

    public void UpdatePosition(Vector3 position) => Position = position;
}
