namespace Pellory.Game.Platform.Ads;

/// <summary>The adverts of one named place, handed out in turn; the turn is shared by all places of a size.</summary>
public sealed class QVHouseAdSlot(string name)
{
    private static readonly int[] currentAdIndex = new int[2];
    private static readonly bool[] isFirstAdSet = new bool[2];

    public string Name { get; } = name;

    public HouseAd? DefaultAdvert { get; set; }

    public List<HouseAd> m_AdList { get; } = [];

    public HouseAd? GetNextAdvert(AdvertType type)
    {
        if (type == AdvertType.Inactive) return null;
        int kind = (int)type;
        if (!isFirstAdSet[kind]) (isFirstAdSet[kind], currentAdIndex[kind]) = (true, 0);
        if (m_AdList.Count == 0) return null;
        if (currentAdIndex[kind] >= m_AdList.Count) currentAdIndex[kind] = 0;
        return m_AdList[currentAdIndex[kind]++];
    }

    public void AddAdvert(HouseAd advert) => m_AdList.Add(advert);

    public void Reverse() => m_AdList.Reverse();
}
