/*
 * Names why the shop dialog closed; ShopDialog reports the member names to its tracker, so
 * renaming changes the reports.
 */
namespace Game;

public enum ShopDialogResult
{
    Dismissed,
    Purchase,
    RvDailyCoins,
}
