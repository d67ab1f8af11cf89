/*
 * Builds the cat, its gear and its camera for a run, and takes them down again. CreatePlayer makes
 * the model, dresses it through Equip, puts it on the first cell and then builds the camera rig,
 * each step relying on the model made first. The model is pooled, so DiscardModel must first take
 * off what outlasts it: the particle holder and the basket. CleanupPlayerObjects also removes the
 * shadow, which Equip makes anew only when its field is null.
 */
using Pellory.Engine.Animation;
using Pellory.Engine.Particles;
using Pellory.Game.Foundation.Pooling;
using Pellory.Game.Foundation.State;
using Pellory.Game.Rewards.Characters;
using Pellory.Game.Run.Cameras;
using Pellory.Game.Run.Track;

namespace Pellory.Game.Run.Runner;

// Putting the cat together for a run, and taking it apart afterwards.
public sealed partial class PlayerController
{
    /// <summary>
    /// A share of the first cell, not seconds: PlayerTimer runs from 0 to 1 across a cell, so the
    /// cat starts about a third of the way in.
    /// </summary>
    private const float StartOfRun = 0.348f;

    private static readonly Vector3 Kerbside = new(-2.44f, 0.65f, -0.06f);
    private static readonly Vector3 OutOfSight = new(-100);
    private static readonly Vector3 TrailPosition = new(0, 0.05f, 0);
    private static readonly Vector3 GlideEnd = new(0, 2.6f, -11.2f);
    private static readonly Vector3 GlideEndAngles = new(12.54398f, 0, 0);

    private SceneObject? m_Basket;
    private ClipPlayer? planeAnimator;
    private bool _isMenuModel;

    public required Template BasketPrefab { get; init; }

    public required Template MagnetHelmetPrefab { get; init; }

    /// <summary>Optional. Every run begins by making it invisible, and nothing shows it again.</summary>
    public Material? rainbowMaterial { get; init; }

    public TrailEmitter? trailEmmiter { get; init; }

    /// <summary>The cat's model; none between runs.</summary>
    public SceneObject? playerObject => Body;

    /// <summary>
    /// Needs a model: between runs Body is null, and so is this, in spite of its type.
    /// </summary>
    public SceneObject playerTransform => Body!;

    public SceneObject? m_PlayerShadow => PlayerShadowTransform;

    public MagnetController? magnetController { get; private set; }

    /// <summary>
    /// Null unless the present rig is of this kind. CreateCameraRig picks one of the two, so
    /// callers must be ready for null here or in oldGameCamera.
    /// </summary>
    public NewGameCamera? newGameCamera => _cameraRig as NewGameCamera;

    public OldGameCamera? oldGameCamera => _cameraRig as OldGameCamera;

    /// <summary>Builds the cat on the first cell. What the run has earned is left alone.</summary>
    public void CreatePlayer()
    {
        (playerMovement, playerPowerups) = (new(this), new());
        CreateCharacterModel(fromMenu: false);
        TempData.CharacterUsedOnRun = SaveData.CurrentCharacter;
        TempData.CharacterCostumeUsedOnRun = TempData.CurrentCharacterCostume;

        Equip(Body!);
        // Must follow Equip, which finds the magnet controller on the new model.
        playerPowerups.Start(magnetController, invincibilityCircle, cloudBlast);
        EnterFirstCell();
        TempData.PlayerTimer = StartOfRun;
        ForgetPath();
        CreateCameraRig(Body!);
    }

    public void CreateCharacterModel(bool fromMenu)
    {
        bool isSameCat = SaveData.CurrentCharacter == TempData.CharacterUsedOnRun
            && TempData.CurrentCharacterCostume == TempData.CharacterCostumeUsedOnRun;
        // Only a menu model is kept, and only while the chosen cat and costume match those
        // recorded by CreatePlayer; a run gets a fresh model at its own position.
        if (Body.Exists() && fromMenu && _isMenuModel && isSameCat) return;

        DiscardModel();
        var (cat, profile) = (CharacterManager.CurrentCharacter, CharacterManager.GameProfile);
        (Body, _isMenuModel) = (cat.characterInGame.Instantiate(), fromMenu);
        Body.Position = fromMenu ? profile.inGameCharacterPosition : Kerbside;
        Body.Angles = profile.inGameCharacterRotation;
        Body.LocalScale = profile.inGameCharacterScale * RemoteConfiguration.characterScale;

        planeAnimator = Body.Child(GameManager.PlaneName)?.Find<ClipPlayer>();
        CharacterManager.Instance.ApplyAttachments(cat, Body.Require<AttachmentManager>(), inMenu: false);
        CarryParticles();
    }

    public void ResetGameValues()
    {
        boostMult = 1;
        ResetPlayerHeight();
        rainbowMaterial?.Color = rainbowMaterial.Color with { A = 0 };
        ResetBody();
    }

    public void ResetPlayerHeight()
    {
        NextPosition = NextPosition with { Y = 0 };
        playerMovement.m_PlayerJumpHeight = playerMovement.m_PlayerJumpVelocity = 0;
        playerMovement.playerPosAtJump = Vector3.Zero;
    }

    public void CleanupPlayerObjects()
    {
        // The circle hangs on the shadow, so it is taken off before the shadow is destroyed.
        invincibilityCircle.Owner.SetParent(null, keepWorldPose: false);
        trailEmmiter?.Owner.SetParent(null);
        PlayerShadowTransform?.Destroy();
        // Equip tests this field for null; without the clearing, the next run would be given a
        // destroyed shadow.
        PlayerShadowTransform = null;
        _cameraRig?.Cleanup();
        DiscardModel();
    }

    // The holder may be in the care of an object that outlives the scene.
    protected override void Destroyed() => particleHolder?.Destroy();

    private void Equip(SceneObject model)
    {
        // The basket is kept from one model to the next; only a missing or destroyed one is made
        // again.
        if (!m_Basket.Exists()) m_Basket = BasketPrefab.Instantiate();
        m_Basket.Active = false;
        playerAnim = new(model, m_Basket);

        trailEmmiter?.Owner.SetParent(model.Parent);
        trailEmmiter?.Owner.LocalPosition = TrailPosition;

        if (PlayerShadowTransform is null) (PlayerShadowTransform = ShadowPrefab.Instantiate()).Position = OutOfSight;
        PlayerShadowTransform.Active = true;
        invincibilityCircle.Owner.SetParent(PlayerShadowTransform, keepWorldPose: false);
        invincibilityCircle.Owner.LocalPosition = Vector3.Zero;

        magnetController = model.Find<MagnetController>();
        // A model without a controller skips the whole call, so no helmet is made for it either.
        magnetController?.Setup(MagnetHelmetPrefab.Instantiate(), model);
    }

    private void CreateCameraRig(SceneObject model)
    {
        // Done before the field is overwritten, while the old rig can still be reached.
        _cameraRig?.Cleanup();
        _cameraRig = RemoteConfiguration.NewCameraEnabled ? new NewGameCamera() : new OldGameCamera();
        _cameraRig.CreateNewCameraTarget(model);

        gameManager.ApplyInstantCameraTransform(CutsceneCameraTransform.PLQ7_MAINMENU, useCoroutine: false);
        m_CameraSmoothFollow.SetLerp(GlideEnd, GlideEndAngles);
        m_CameraSmoothFollow.SetNewTarget(_cameraRig.cameraTran);
    }

    /// <summary>After a leap to a new track: the way there is not to be searched for coins and obstacles.</summary>
    private void ForgetPath() => previousPlayerPos = m_PreviousPositionForCoinCalc = Vector3.Zero;

    private void ShelterParticles() => particleHolder?.SetParent(CharacterManager.Instance.Owner);

    private void DiscardModel()
    {
        // Lets CleanupPlayerObjects be called when there is no model to clear away.
        if (Body is null) return;

        ShelterParticles();
        if (m_Basket.Exists())
        {
            m_Basket.SetParent(null, keepWorldPose: false);
            m_Basket.Active = false;
        }

        PoolingManager.Recycle(Body);
        Body = null;
    }
}
