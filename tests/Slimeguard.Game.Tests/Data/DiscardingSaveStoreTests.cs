using System.Numerics;
using Slimeguard.Game.Data;

namespace Slimeguard.Game.Tests.Data;

public sealed class DiscardingSaveStoreTests
{
    [Fact]
    public void A_discarding_store_takes_every_save_and_gives_back_only_defaults()
    {
        var store = SaveStore.Discarding();
        var money = new PlayerMoney { Gold = new BigInteger(5000) };

        Assert.True(store.SaveFile(money));
        store.Flush();

        var loaded = new PlayerMoney();
        Assert.False(store.LoadFile(ref loaded));
        Assert.Equal(BigInteger.Zero, loaded.Gold);
        Assert.Null(store.TakeSaveWarning());
    }
}
