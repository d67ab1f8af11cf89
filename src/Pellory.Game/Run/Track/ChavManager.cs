using Pellory.Game.Foundation.Pooling;
using Pellory.Game.Foundation.State;

namespace Pellory.Game.Run.Track;

/// <summary>Puts pedestrians on cells, and keeps those that have gone for another time.</summary>
/// <remarks>No run calls it.</remarks>
public sealed class ChavManager : Component
{
    private const int Slots = 5;
    private const float SlotSpacing = 7.998f;
    private const float FirstSlot = -19.995f;

    private static readonly float[] Lanes = [-0.27f, 0, 0.27f];

    public required IReadOnlyList<Template> ChavPrefabs { get; init; }

    public required Template ShadowPrefab { get; init; }

    public List<Chav> Chavs { get; } = [];

    public List<Chav> InactiveChavs { get; } = [];

    /// <summary>The length of the last frame that it stepped.</summary>
    public float dt { get; private set; }

    /// <summary>Adds one at a random slot of the cell, as one that is about to come.</summary>
    public Chav AddChav(stCell cell)
    {
        TempData.ChavsAboutToSpawn++;
        return Place(cell, Dice.Index(Slots));
    }

    /// <summary>Adds one at a slot from 0, behind the cell's centre, to 4, ahead of it.</summary>
    public Chav AddChav(stCell cell, int slot)
    {
        TempData.ChavsSpawned++;
        return Place(cell, slot);
    }

    /// <summary>Moves on those that are about, and puts those that are no longer about out of sight, for another time.</summary>
    public void OnUpdate()
    {
        dt = Clock.Delta;
        for (int i = Chavs.Count - 1; i >= 0; i--)
        {
            if (Chavs[i].ChavActive) Move(Chavs[i]);
            else PutAway(i);
        }
    }

    public void DestroyAll()
    {
        for (int i = Chavs.Count - 1; i >= 0; i--) PutAway(i);
    }

    private Chav Place(stCell cell, int slot)
    {
        var chav = InactiveChavs.Count > 0 ? TakeBack() : Make();
        var direction = cell.CellDirection;
        var along = direction.Forward() * (slot * SlotSpacing + FirstSlot);
        chav.OnStart(direction, cell.CellPosition + along + direction.Right() * Dice.Pick(Lanes));
        Chavs.Add(chav);
        return chav;
    }

    private void Move(Chav chav)
    {
        if (chav.Smashed)
        {
            chav.UpdateSmashedPosition(dt);
            chav.UpdateSmashedSize(dt);
            if (!chav.ChavActive) return;
        }
        else
        {
            chav.UpdateWalkingPosition(dt);
        }
        chav.SetShadowAtChavPosition();
    }

    private Chav TakeBack()
    {
        var chav = InactiveChavs[^1];
        InactiveChavs.RemoveAt(InactiveChavs.Count - 1);
        chav.SetObjectActive();
        return chav;
    }

    private Chav Make()
    {
        var model = PoolingManager.CreateRandom(ChavPrefabs).transform;
        model.SetParent(Owner);
        return model.Add(new Chav { ShadowPrefab = ShadowPrefab });
    }

    private void PutAway(int index)
    {
        var chav = Chavs[index];
        Chavs.RemoveAt(index);
        chav.SetObjectInactive();
        InactiveChavs.Add(chav);
    }
}
