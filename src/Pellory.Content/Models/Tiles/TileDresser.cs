using Pellory.Game.Foundation.State;
using Pellory.Game.Run.Track;

namespace Pellory.Content.Models.Tiles;

/// <summary>Gives a pooled tile the scenery that suits where it was put, and shows its sky while the camera is over it.</summary>
public sealed class TileDresser : Component
{
    private readonly Dictionary<Template, SceneObject> _wardrobe = [];
    private CellSubTheme _district;
    private SkyFade? _sky;

    public required Theme Theme { get; init; }

    public required TileKind Kind { get; init; }

    public required bool IsPark { get; init; }

    /// <summary>Is told which cell the tile lies on.</summary>
    public required GameSceneryObject Anchor { get; init; }

    // The tile has just been picked for the district now being built, but has no place or cell yet: dressing waits for those.
    protected override void Activated() => (_district, _sky) = (TempData.CurrentSubTheme, null);

    protected override void LateTick()
    {
        _sky ??= Dress();
        if (Camera.Main?.Owner is not { } eye) return;
        float along = (eye.Position.Z - Owner.Position.Z) / GameConstants.CellSpacing + 0.5f;
        if (along >= 1) return;

        // The menus look along -x, from the start tile and from behind it.
        if (Kind == TileKind.Start) Atmosphere.Current = _sky.At(-eye.Forward.X);
        else if (along >= 0) Atmosphere.Current = _sky.At(along);
    }

    private SkyFade Dress()
    {
        foreach (var worn in _wardrobe.Values) worn.Active = false;
        var here = Theme.LooksOf(IsPark, _district);
        return Kind switch
        {
            TileKind.Start => DressStart(),
            TileKind.Straight => Wear(here.Air, here.Air, here.StraightAt(Owner.Position.Z)),
            TileKind.Crossroad => Wear(here.Air, here.Air, here.Crossroad),
            _ => DressGate(here),
        };
    }

    // The second park has no start tile of its own, and is given the city's.
    private SkyFade DressStart()
    {
        var here = Theme.LooksOf(IsPark || _district == CellSubTheme.Park2, _district);
        Template[] looks = Theme.TerraceOf(IsPark) is { } terrace ? [here.Start, terrace.Template] : [here.Start];
        return Wear(here.Air, Atmospheres.ForMenus(here.Air), looks);
    }

    private SkyFade DressGate(DistrictLooks here)
    {
        var beyond = Theme.LooksOf(Kind == TileKind.GateToPark, Anchor.CurrentCell?.ToTheme ?? TempData.CurrentSubTheme);
        return Wear(here.Air, beyond.Air, here.Exit, beyond.Entrance);
    }

    private SkyFade Wear(Atmosphere first, Atmosphere last, params ReadOnlySpan<Template> looks)
    {
        foreach (var look in looks)
        {
            if (!_wardrobe.TryGetValue(look, out var worn)) worn = _wardrobe[look] = look.Instantiate(Owner);
            worn.Active = true;
            foreach (var moving in worn.FindAllInChildren<GameSceneryObject>()) moving.CurrentCell = Anchor.CurrentCell;

            // All tiles scroll one material, and must agree on how far.
            if (worn.FindInChildren<ScrollTexture>() is { } scroll) scroll.offset = scroll.meshRenderer.Material.TextureOffset.Y;
        }
        return new(first, last);
    }
}
