namespace Zorvo;

// Where a banner advert sits.
public enum BannerType
{
    Bottom = 0,
    Top = 1,
}
