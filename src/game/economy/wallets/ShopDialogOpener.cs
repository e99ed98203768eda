namespace Game;

/// <summary>Shows the shop to a player who is short of coins. The task ends when the shop has closed.</summary>
public delegate Task ShopDialogOpener(int coinsNeeded, PointOfSale pointOfSale);
