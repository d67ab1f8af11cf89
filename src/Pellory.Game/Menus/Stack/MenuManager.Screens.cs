/*
 * Gives the manager its screens, from two sources. The required properties are handed over when
 * the manager is built; the private ones search below the manager's object on first use and keep
 * what they find. Public static properties pass these on through the single instance, so the
 * manager must exist before they are read. Screens with only a private property are opened from
 * outside through the Display methods.
 */
using Pellory.Game.Menus.Hud;
using Pellory.Game.Menus.Screens;
using Pellory.Game.Missions.Challenges;
using Pellory.Game.Missions.DailyLogin;
using Pellory.Game.Missions.Weekly;
using Pellory.Game.Platform.Ads;
using Pellory.Game.Platform.Consent;
using Pellory.Game.Rewards.Characters;
using Pellory.Game.Rewards.Chests;
using Pellory.Game.Rewards.House;
using Pellory.Game.Rewards.ScratchCards;
using Pellory.Game.Rewards.Shop;
using Pellory.Game.Rewards.Wheel;

namespace Pellory.Game.Menus.Stack;

// The screens. Those that the scene does not hand over are found below the manager, when first asked for.
public sealed partial class MenuManager
{
    public required BannerManager bannerManager { get; init; }
    public required MenuShoppingList shoppingListPopup { get; init; }
    public required DailyRewardsPopup dailyRewardsPopup { get; init; }
    /// <summary>
    /// A Question, not an IMenu: it is shown by its own Show and never takes a place on the stack.
    /// </summary>
    public required RateUsQuestion rateUsPopup { get; init; }
    public required FeedbackQuestion feedbackPopup { get; init; }
    /// <summary>
    /// Also kept off the stack: BeginStoryAfterTheForms starts it once the age and consent forms
    /// have closed.
    /// </summary>
    public required StoryMode storyMode { get; init; }

    public static MenuTopBar MenuTopBar => instance._menuTopBar;
    public static MenuResurrection MenuResurrection => instance._menuResurrection;
    public static MenuMain MenuMain => instance._menuMain;
    public static MenuCharacterSelect MenuCharacterSelect => instance._menuCharacterSelect;
    /// <summary>
    /// Shares its name with its type, so the compiler decides by the member used: Showing is read
    /// from the type, as IMenu does too, while the screen itself comes from the instance.
    /// </summary>
    public static ConsentForm ConsentForm => instance._consentForm;
    public static HUDMenu HUDMenu => instance._hudMenu;
    public static AgeVerificationMenu AgeVerificationMenu => instance._ageVerificationMenu;
    public static ChallengeMenu ChallengeMenu => instance._challengeMenu;
    public static WeeklyChallengeMenu WeeklyChallengeMenu => instance._weeklyChallengeMenu;
    public static FernhollowMoreGamesManager MoreGamesMenu => instance._moreGamesMenu;
    public static DeathMenu DeathMenu => instance._menuDeath;
    public static MenuCustomise MenuCustomise => instance._menuCustomisationScreen;
    public static MenuChests MenuChests => instance._menuChests;
    public static MenuScratchCard MenuScratchCards => instance._menuScratchCards;
    public static MenuHouseBuilding MenuHouseBuilding => instance._menuHouseBuilding;
    /// <summary>
    /// Found by search, whereas shoppingListPopup, of the same type, is handed over.
    /// DisplayShoppingListPopup pushes this one and DisplayRunPopup the other.
    /// </summary>
    public static MenuShoppingList MenuShoppingList => instance._menuShoppingList;
    public static PurchasesPopup PurchasesPopup => instance._purchasesPopup;
    public static MenuMissions MenuMissions => instance._menuMissions;
    public static MenuPause MenuPause => instance._menuPause;
    /// <summary>
    /// Comes from the handed-over property, so no search is made for it.
    /// </summary>
    public static DailyRewardsPopup DailyRewardsPopup => instance.dailyRewardsPopup;

    /// <summary>
    /// The first read searches and stores the result in the property's own backing field; later
    /// reads return it. A null result is not kept, so a missing screen is searched for again on
    /// each read. A new screen needs a line like this one, and a public property if other classes
    /// are to reach it.
    /// </summary>
    private MenuTopBar _menuTopBar => field ??= Screen<MenuTopBar>();
    private MenuResurrection _menuResurrection => field ??= Screen<MenuResurrection>();
    private MenuMain _menuMain => field ??= Screen<MenuMain>();
    private MenuCharacterSelect _menuCharacterSelect => field ??= Screen<MenuCharacterSelect>();
    private ConsentForm _consentForm => field ??= Screen<ConsentForm>();
    private HUDMenu _hudMenu => field ??= Screen<HUDMenu>();
    private AgeVerificationMenu _ageVerificationMenu => field ??= Screen<AgeVerificationMenu>();
    /// <summary>
    /// Has no public property, so other classes open it through DisplaySpinWheel.
    /// </summary>
    private MenuWheelSpin _wheelSpin => field ??= Screen<MenuWheelSpin>();
    private ChallengeMenu _challengeMenu => field ??= Screen<ChallengeMenu>();
    /// <summary>
    /// May be absent, which is why DisplayChallengeEndMenu tests it with Exists before ending the
    /// run.
    /// </summary>
    private ChallengeEndMenu _challengeEndMenu => field ??= Screen<ChallengeEndMenu>();
    private WeeklyChallengeMenu _weeklyChallengeMenu => field ??= Screen<WeeklyChallengeMenu>();
    private FernhollowMoreGamesManager _moreGamesMenu => field ??= Screen<FernhollowMoreGamesManager>();
    private DeathMenu _menuDeath => field ??= Screen<DeathMenu>();
    private MenuCustomise _menuCustomisationScreen => field ??= Screen<MenuCustomise>();
    private MenuChests _menuChests => field ??= Screen<MenuChests>();
    private MenuShop _menuShop => field ??= Screen<MenuShop>();
    private MenuPurchases _menuPurchases => field ??= Screen<MenuPurchases>();
    private VIPPopup _vipPopup => field ??= Screen<VIPPopup>();
    private MenuScratchCard _menuScratchCards => field ??= Screen<MenuScratchCard>();
    private MenuHouseBuilding _menuHouseBuilding => field ??= Screen<MenuHouseBuilding>();
    private MenuShoppingList _menuShoppingList => field ??= Screen<MenuShoppingList>();
    private PurchasesPopup _purchasesPopup => field ??= Screen<PurchasesPopup>();
    private MenuMissions _menuMissions => field ??= Screen<MenuMissions>();
    private MenuSettings _menuSettings => field ??= Screen<MenuSettings>();
    private MenuPause _menuPause => field ??= Screen<MenuPause>();

    /// <summary>
    /// Inactive objects are included, so a screen is found even if its object is switched off. The
    /// ! only quiets the compiler: a missing screen still comes back as null, and callers that can
    /// do without one must check.
    /// </summary>
    private T Screen<T>() where T : Component => Owner.FindInChildren<T>(includeInactive: true)!;
}
