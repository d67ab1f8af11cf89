/*
 * Gives the run loop a runner that does little by itself: Created publishes it as Instance,
 * CreatePlayer puts it halfway along the first cell, ResetGameValues clears the run's data, and
 * the other methods do nothing.
 */
using Pellory.Engine.Particles;
using Pellory.Game.Foundation.State;
using Pellory.Game.Run.Track;

namespace Pellory.Game.Run.Runner;

// What the run loop asks of the runner.
public sealed partial class PlayerController
{
    /// <summary>
    /// Null until Created has run, in spite of its type.
    /// </summary>
    public static PlayerController Instance { get; private set; } = null!;

    public required ParticleSystem invincibilityCircle { get; init; }

    public PlayerState currentPlayerState { get; set; } = PlayerState.Running;

    public PlayerPowerups playerPowerups { get; } = new();

    public SceneObject playerTransform => Owner;

    public float boostMult { get; set; } = 1;

    public float PlayerUpdateTimeMultiplier => 1;

    public bool canSwipeLeft { get; set; }

    public bool canSwipeRight { get; set; }

    public bool canJump { get; set; }

    public bool canSlide { get; set; }

    /// <summary>
    /// The cells must be laid first, since an empty list would throw here.
    /// </summary>
    public void CreatePlayer() => (TempData.PlayerCurrentCell, TempData.PlayerTimer) = (GameManager.Instance.m_cells[0], 0.5f);

    public void CreateCharacterModel(bool fromMenu) { }

    public void ResetGameValues() => TempData.ResetData();

    /// <summary>
    /// An empty sequence, so a routine made from it ends at once and leaves the speed alone.
    /// </summary>
    public IEnumerable<Wait> SlowStart() => [];

    public void OnUpdate() { }

    public void MuteRocket(bool mute) { }

    protected override void Created() => Instance = this;
}
