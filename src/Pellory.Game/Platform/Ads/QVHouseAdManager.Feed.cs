/*
 * Turns the text in m_XmlSrc into HouseAd objects and merges them into m_AdvertList. ParseXmlFile
 * walks the nodes, GetAdFromCurrentNode reads one element's attributes, and Merge decides whether
 * the advert is new, changed or already known.
 */
using System.Globalization;
using System.Xml;

namespace Pellory.Game.Platform.Ads;

// Reads the feed: every "ad" element, at any depth, is one advert.
public partial class QVHouseAdManager
{
    /// <summary>
    /// A DOCTYPE in the feed is skipped, where the default setting would throw, and no outside
    /// resource is resolved.
    /// </summary>
    private static readonly XmlReaderSettings FeedSettings = new() { DtdProcessing = DtdProcessing.Ignore, XmlResolver = null };

    public void ParseXmlFile()
    {
        // Each advert is merged as soon as it is read, so those before a bad element stay in the
        // list and those after it are not reached.
        try
        {
            using var reader = XmlReader.Create(new StringReader(m_XmlSrc), FeedSettings);
            while (reader.Read())
            {
                if (reader.NodeType == XmlNodeType.Element && reader.Name == "ad") Merge(GetAdFromCurrentNode(reader));
            }
        }
        catch (Exception exception) when (exception is XmlException or FormatException or OverflowException or KeyNotFoundException)
        {
            Log.Error($"{this}: Unable to parse xml file.");
        }
    }

    /// <summary>
    /// A missing text attribute becomes "", while a missing number throws. The flags compare
    /// exactly: hd must be "true" and active must be "1".
    /// </summary>
    public HouseAd GetAdFromCurrentNode(XmlReader reader)
    {
        string adUrl = Attribute(reader, "adurl");
        return new()
        {
            updateTime = Number(reader, "updatetime", int.Parse),
            slotId = Attribute(reader, "slotid"),
            adURL = adUrl,
            imageURL = Attribute(reader, "imgurl"),
            HD = Attribute(reader, "hd") == "true",
            x = Number(reader, "x", float.Parse),
            y = Number(reader, "y", float.Parse),
            active = Attribute(reader, "active") == "1",
            gameInstalled = FHCheckInstalledPackages.CheckInstalledPackage(adUrl),
        };
    }

    private static string Attribute(XmlReader reader, string name) => reader.GetAttribute(name) ?? "";

    /// <exception cref="KeyNotFoundException">The advert has no such attribute, which spoils the feed.</exception>
    private static T Number<T>(XmlReader reader, string name, Func<string, IFormatProvider, T> parse) where T : struct
    {
        string text = reader.GetAttribute(name) ?? throw new KeyNotFoundException($"An advert has no \"{name}\".");
        // An empty number counts as 0. Others are read in the invariant culture, so "0.5" means
        // the same whatever the device's language.
        return text.Length == 0 ? default : parse(text, CultureInfo.InvariantCulture);
    }

    private void Merge(HouseAd advert)
    {
        m_AdvertList ??= [];
        int same = m_AdvertList.FindIndex(known => known.slotId == advert.slotId);
        // An unchanged updateTime keeps the known object and with it the picture already loaded.
        // Any different time, even a lower one, replaces it with an advert without a picture. The
        // picture's file name changes too: slot "A" going from 7 to 8 moves from A7.png to A8.png.
        if (same < 0) m_AdvertList.Add(advert);
        else if (m_AdvertList[same].updateTime != advert.updateTime) m_AdvertList[same] = advert;
    }
}
