using Pellory.Game.Foundation.State;
using Pellory.Game.Run.Track;

namespace Pellory.Content.Models.Tiles;

/// <summary>Gives a pooled tile the scenery that suits where it was put, and shows its sky while the camera is over it.</summary>
public sealed class TileDresser : Component
{
    /// <summary>How far from the track's line the camera may look and still be taken to have glided down it.</summary>
    private const float AlongTheTrack = 0.01f;

    private readonly Dictionary<Template, SceneObject> _wardrobe = [];
    private CellSubTheme _district;
    private SkyFade? _sky;
    private bool? _isTerraceForTheRun;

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
        if (Kind == TileKind.Start) DressTerrace(Camera.Main?.Owner);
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
        _isTerraceForTheRun = null;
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
        return Wear(here.Air, Atmospheres.ForMenus(here.Air), here.Start);
    }

    // The menus need the whole terrace. Once a run's camera has glided round to look down the track, it sees only one side of
    // it, and that from afar; the death screen still looks from the run's camera.
    private void DressTerrace(SceneObject? eye)
    {
        if (Theme.TerraceOf(IsPark) is not { } terrace) return;
        bool isRunOn = TempData.IsInRun || TempData.GameState == GameState.Death;
        bool forTheRun = isRunOn && (_isTerraceForTheRun == true || (eye is not null && MathF.Abs(eye.Forward.X) < AlongTheTrack));
        if (_isTerraceForTheRun == forTheRun) return;
        if (_wardrobe.TryGetValue(forTheRun ? terrace.Template : terrace.ForTheRun, out var taken)) taken.Active = false;
        Put(forTheRun ? terrace.ForTheRun : terrace.Template);
        _isTerraceForTheRun = forTheRun;
    }

    private SkyFade DressGate(DistrictLooks here)
    {
        var beyond = Theme.LooksOf(Kind == TileKind.GateToPark, Anchor.CurrentCell?.ToTheme ?? TempData.CurrentSubTheme);
        return Wear(here.Air, beyond.Air, here.Exit, beyond.Entrance);
    }

    private SkyFade Wear(Atmosphere first, Atmosphere last, params ReadOnlySpan<Template> looks)
    {
        foreach (var look in looks) Put(look);
        return new(first, last);
    }

    private void Put(Template look)
    {
        if (!_wardrobe.TryGetValue(look, out var worn)) worn = _wardrobe[look] = look.Instantiate(Owner);
        worn.Active = true;
        foreach (var moving in worn.FindAllInChildren<GameSceneryObject>()) moving.CurrentCell = Anchor.CurrentCell;

        // All tiles scroll one material, and must agree on how far.
        if (worn.FindInChildren<ScrollTexture>() is { } scroll) scroll.offset = scroll.meshRenderer.Material.TextureOffset.Y;
    }
}
