/*
 * Tells apart the two pack sections that ShopContentController creates.
 */
namespace Game;

public enum PackSectionType
{
    SpecialOffers,
    BundleOffers,
}
