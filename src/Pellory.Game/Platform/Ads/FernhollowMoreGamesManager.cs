using Pellory.Engine.UI;
using Pellory.Game.Foundation.Utilities;
using Pellory.Game.Menus.Stack;

namespace Pellory.Game.Platform.Ads;

/// <summary>The grid of our other games, each opening its store page, with a tile of free coins beside them.</summary>
public sealed partial class FernhollowMoreGamesManager : IMenu
{
    private const float FirstRowY = -230, RowPitch = 300, TileScale = 4.5f;
    private const float LeftX = 3, MiddleX = 247, RightX = 493;

    public FernhollowMoreGamesManager() => _bannerPosition = BannerPosition.Bottom;

    /// <summary>This game's own store id: the list leaves it out.</summary>
    public string packageName { get; set; } = Host.Current.Settings.StorePackage;

    /// <summary>Builds one of the later tiles under the grid.</summary>
    public required Func<UIRect, SceneObject> houseAdPrefab { get; init; }

    /// <summary>Builds the first tile.</summary>
    public required Func<UIRect, SceneObject> houseAdPrefabNew { get; init; }

    /// <summary>One for each tile, in the grid's order; empty until the list is laid out.</summary>
    public List<HouseAd> adverts { get; } = [];

    public required UIRect adParent { get; init; }

    public required Button Back { get; init; }

    public required ScrollArea scroll { get; init; }

    public FHHouseAd[] m_AdList { get; private set; } = [];

    public List<FHHouseAd> tempAdList { get; } = [];

    public int numberOfGames { get; private set; }

    public SceneObject? houseAd { get; private set; }

    public float adPosX { get; private set; }

    public float adPosY { get; private set; }

    public float lastY { get; set; } = 9.5f;

    public required MoreGamesFreeCoins freeCoinsObject { get; init; }

    public override void Show()
    {
        base.Show();
        MenuManager.onUpdate += OnUpdate;
        FirebaseAnalytics.LogEvent("Page_View", "More_Games", "0");
    }

    public override void Hide()
    {
        MenuManager.onUpdate -= OnUpdate;
        base.Hide();
    }

    public void BackButtonOnClick() => MenuManager.ClearToMainMenu();

    public void OnUpdate()
    {
        foreach (var advert in adverts) gotImages = advert.image is not null;
    }

    public void SetUp()
    {
        Log.Info("AD STRING: - : " + adString);
        if (Map(adString) is not { } slots) return;
        m_AdList = slots;
        numberOfGames = m_AdList.Length;
        tempAdList.AddRange(m_AdList.Where(entry => entry.adurl != packageName));

        adPosY = FirstRowY;
        for (int k = 0; k < tempAdList.Count; k++) AddTile(k, tempAdList[k]);
    }

    protected override void Created()
    {
        if (AdsPolicy.Enabled) Run(PeriodicallyTryGettingJSON());
    }

    protected override void Started()
    {
        Back.Clicked = BackButtonOnClick;
        adsDownloaded = false;
    }

    private void AddTile(int k, FHHouseAd entry)
    {
        var advert = new HouseAd
        {
            HD = entry.hd,
            active = entry.active,
            defaultAd = entry.defaultad,
            updateTime = entry.updatetime,
            x = entry.x,
            y = entry.y,
            slotId = entry.slotid,
            adURL = entry.adurl,
            imageURL = entry.imgurl,
        };
        adverts.Add(advert);

        var tile = houseAd = (k == 0 ? houseAdPrefabNew : houseAdPrefab)(adParent);
        PlaceInGrid(k);
        tile.LocalPosition = new(adPosX, adPosY, 0);
        tile.LocalScale = new(TileScale);
        tile.FindInChildren<FernhollowMoreGamesRenderer>()?.SetAdvert(advert);
    }

    // Three to a row at first, but the rule leaves holes further down: the eighth tile starts a row of its own.
    private void PlaceInGrid(int k)
    {
        if (k == 0) adPosX = MiddleX;
        else if (k == 1) adPosX = RightX;
        else if (k % 3 == 0) adPosX = MiddleX;
        else if (k % 4 == 0) adPosX = RightX;
        else
        {
            adPosX = LeftX;
            adPosY -= RowPitch;
        }
    }
}
