namespace Slimeguard.Game.Progression;

/// <summary>
/// Where the shop's products are paid for. The shop asks it to sell a product and hands it the grant;
/// the store runs the grant once, and only when the purchase went through.
/// </summary>
public interface IStore
{
    /// <summary>True while a purchase is being made: the shop starts no other one meanwhile.</summary>
    bool Busy { get; }

    /// <summary>
    /// Starts the purchase of <paramref name="product"/>; <paramref name="onBought"/> runs once if it is
    /// bought and never if it is cancelled. Returns false when no purchase was started (one is running).
    /// </summary>
    bool Buy(ShopProduct product, Action onBought);
}
