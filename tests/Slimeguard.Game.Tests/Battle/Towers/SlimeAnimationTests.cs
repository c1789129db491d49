using Slimeguard.Game.Battle;
using Slimeguard.Game.Data;
using Slimeguard.Game.GameData;

namespace Slimeguard.Game.Tests.Battle.Towers;

/// <summary>The frames a slime cycles through: every half second, in game time on a tile and plain time in a room.</summary>
public sealed class SlimeAnimationTests : IDisposable
{
    private readonly TowerHarness _h = new();

    public void Dispose() => _h.Dispose();

    /// <summary>Frames of 1/64 s: the frame changes on the first frame whose total passes 0.5 s, then again 0.5 s later.</summary>
    [Theory]
    [InlineData(false, 1, 33)]
    [InlineData(false, 4, 33)]
    [InlineData(true, 1, 33)]
    [InlineData(true, 2, 17)]
    [InlineData(true, 4, 9)]
    public void A_regular_slime_changes_its_frame_every_half_second_of_game_time_on_a_tile_and_of_plain_time_in_a_room(
        bool onTile, int gameSpeed, int frames)
    {
        PlayerData.OptionData.On_GameSpeed_Double = gameSpeed;
        TowerObj slime = onTile ? _h.Place(Tower.Slime_2, 2, 2) : _h.Give(Tower.Slime_2, new(400f, 400f));
        string first = slime.images[0]!.Name;
        string second = slime.images[1]!.Name;

        _h.Host.RunFrames(frames - 1);
        Assert.Equal(first, slime.image.Sprite!.Name);
        _h.Host.RunFrame();
        Assert.Equal(second, slime.image.Sprite!.Name);
        _h.Host.RunFrames(frames - 1);
        Assert.Equal(first, slime.image.Sprite!.Name);
    }

    [Fact]
    public void A_hero_keeps_its_first_frame()
    {
        TowerObj hero = _h.Place(Tower.Hero_1, 2, 2);

        _h.Host.RunFrames(200);

        Assert.Equal(hero.images[0]!.Name, hero.image.Sprite!.Name);
    }
}
