/*
 * Moves a row of advert tiles to the left in a loop. DisplayHouseAdCarousel sets _movingCarousel,
 * which the MoveCarousel routine tests each frame, so clearing it ends the routine at its next
 * step. StartCarousel gathers the renderers on first use and keeps them for later shows.
 */
using Pellory.Game.Menus.Motion;
using Pellory.Game.Platform.Ads;

namespace Pellory.Game.Menus.Screens;

// A strip of adverts for our other games, which drifts to the left.
public sealed partial class DeathMenu
{
    private SceneObject[] _adverts = [];
    private List<AdRenderer>? _adRenderers;
    private Routine? _carousel;
    private bool _movingCarousel;

    /// <summary>Its first child holds the tiles.</summary>
    public required UIPopup carouselPanelAnimation { get; init; }

    public float adSpeed { get; init; } = 200;

    /// <summary>A tile that drifts past this jumps to <see cref="popToPosition"/>.</summary>
    public float popPosition { get; init; } = -350;

    public float popToPosition { get; init; } = 4427;

    public void DisplayHouseAdCarousel(bool show)
    {
        _movingCarousel = show;
        if (show) StartCarousel();
        else if (PluginInterface.HouseAdInstance.downloaded) carouselPanelAnimation.Hide();
    }

    private void StartCarousel()
    {
        if (_adRenderers is null)
        {
            _adRenderers = carouselPanelAnimation.Owner.FindAllInChildren<AdRenderer>(includeInactive: true);
            _adverts = new SceneObject[_adRenderers.Count];
        }
        for (int i = 0; i < _adRenderers.Count; i++)
        {
            // Tile and renderer are matched by index alone, so the first child needs at least as
            // many children as there are renderers below the panel.
            _adverts[i] = carouselPanelAnimation.Owner.Children[0].Children[i];
            _adRenderers[i].Enable();
        }
        // Hidden and shown again within a frame, the old routine is still alive and carries on; a
        // second one would double the speed.
        if (_carousel is not { IsRunning: true }) _carousel = Run(MoveCarousel());
        carouselPanelAnimation.Show();
    }

    private IEnumerable<Wait> MoveCarousel()
    {
        while (_movingCarousel)
        {
            foreach (var tile in _adverts)
            {
                tile.MoveLocally(-Vector3.UnitX * (adSpeed * Clock.Delta));
                if (tile.LocalPosition.X < popPosition) tile.LocalPosition = new(popToPosition, 0, 0);
            }
            yield return Wait.NextFrame;
        }
    }
}
