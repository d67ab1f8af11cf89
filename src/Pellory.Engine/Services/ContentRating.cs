namespace Pellory.Engine.Services;

/// <summary>The audience that an advert suits, youngest first.</summary>
public enum ContentRating
{
    G,
    PG,
    T,
    MA,
}
