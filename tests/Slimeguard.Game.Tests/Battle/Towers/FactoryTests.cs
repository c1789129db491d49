/*
 * Checks the node tree and the starting state that the tower factory leaves behind, using the
 * manager the harness has built. The tests look at parents and child order, at the first values of
 * the controls, and at whether the pictures can be loaded.
 */
using Slimeguard.Engine;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.UI;
using Slimeguard.Game.Battle;
using Slimeguard.Game.GameData;

namespace Slimeguard.Game.Tests.Battle.Towers;

/// <summary>What <see cref="TowerManager.Create"/> builds, and where.</summary>
public sealed class FactoryTests : IDisposable
{
    private readonly TowerHarness _h = new();

    public void Dispose() => _h.Dispose();

    [Fact]
    public void The_factory_puts_each_part_under_the_parent_it_was_given()
    {
        TowerManager m = _h.Towers;

        Assert.Same(m, TowerManager.Instance);
        // Order matters as well as membership: later children are drawn over earlier ones, so the
        // drop area lies behind both rooms.
        Assert.Equal(["RoomDropArea", "SlimeRoom", "HeroRoom"], _h.RoomLayer.Children.ToList().Select(n => n.Name));
        Assert.Same(m._MergeSlimeParent, m._MergeParent.Parent);
        Assert.True(m._MergeSlimeParent.ActiveInHierarchy);
        Assert.False(m._HeroParent.Active);
        Assert.Same(_h.MapSlimeLayer, m._TowerParent.Parent);
        Assert.Same(_h.DragLayer, m.DragParent.Parent);
        foreach (Node control in new[] { m.SpawnButton, m.RoomSwitch, m.AutoSpawnObj, m.AutoMergeObj, m.Cane_BlinkObj, m.NewHeroObj, m.LimitMaxWarning.Node })
            Assert.Same(_h.ControlsLayer, control.Parent);
        // The manager and its pools come last, so the sparks fly over the button.
        Assert.Same(m.Node, _h.ControlsLayer.GetChild(_h.ControlsLayer.ChildCount - 1));
        Assert.Same(m.Node, m.ClickEffectObjectPool.Node.Parent);
    }

    [Fact]
    public void The_controls_show_the_charges_and_the_room_at_the_start_of_a_battle()
    {
        TowerManager m = _h.Towers;

        Assert.Equal("10/10", m.Spawn_Count_text.Value);
        Assert.Equal("0/10", m.Limit_Count_text.Value);
        Assert.True(m.Cane_BlinkObj.Active);
        Assert.False(m.AutoSpawnObj.Active);
        Assert.False(m.AutoMergeObj.Active);
        Assert.False(m.NewHeroObj.Active);
        Assert.False(m.LimitMaxWarning.Node.Active);
        // Ten of ten charges give a full bar, hence 1.
        Assert.Equal(1f, m.spawn_fill_image.FillAmount);
    }

    [Fact]
    public void Every_control_and_slime_picture_loads_from_the_shipped_assets()
    {
        // Tower.End bounds the loop and is not spawned itself.
        for (Tower kind = Tower.Slime_1; kind < Tower.End; kind++)
            _h.Towers.SpawnTower(kind, false);
        _h.Wall(0, 2).ShowChoiceIfAllowed();
        // The highlight is requested once with nothing dragged and once with a slime in hand.
        // DragTowerObj is static, so it is set back to null afterwards to keep this made-up drag
        // from outliving the check.
        TowerManager.DragTowerObj = TowerHarness.Room[0];
        _h.Wall(1, 2).ShowChoiceIfAllowed();
        TowerManager.DragTowerObj = null;

        foreach (string picture in TowerPictures.Controls())
            Assert.NotNull(TowerPictures.Load(picture));
        // A picture that fails to load shows up in the log, so the log is searched as well as the
        // sprites.
        Assert.DoesNotContain(_h.LogEntries, e => e.Level == LogLevel.Error && e.Message.StartsWith("The picture", StringComparison.Ordinal));
        Assert.All(TowerHarness.Room, s => Assert.NotNull(s.image.Sprite));
        Assert.NotNull(_h.Wall(1, 2).Choice!.GetComponent<Picture>()!.Sprite);
    }
}
