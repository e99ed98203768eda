/*
 * Says how the offer dialog ended; Dismissed also covers finding no offer.
 */
namespace Game;

public enum ShopOfferDialogResult
{
    Dismissed,
    Purchase,
}
