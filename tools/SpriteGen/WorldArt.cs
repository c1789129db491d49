using SpriteGen.World.Icons;
using SpriteGen.World.Interface;
using SpriteGen.World.Tiles;

namespace SpriteGen;

/// <summary>
/// Map tiles of every look, icons and the interface pieces.
/// <para>
/// Tiles/&lt;look&gt;/&lt;piece&gt; (135 x 135) for the looks Grass, Dust, Ice, Flower, Dungeon: Wall_0..2,
/// Obstacle_0..2, HorizonRoad, VerticalRoad, UpToRightRoad, UpToLeftRoad, DownToRightRoad, DownToLeftRoad,
/// Up/Down/Left/RightHouse, Up/Down/Left/RightSpawn. The road is 76 wide, centred, on every border.
/// </para>
/// <para>
/// Icons: Witch/&lt;WitchUpgrade&gt; 160, Skill/&lt;Skill&gt;_On and _Off 160 (round), Treasure/&lt;Treasure&gt; 160,
/// Stat/&lt;family&gt; 64, Shop/&lt;ShopProduct&gt; 200, Dungeon/&lt;Dungeon&gt; 200.
/// </para>
/// <para>
/// Interface pieces, UI/&lt;name&gt; (width x height; "9-slice n" = keep n pixels at each edge when stretching):
/// <list type="bullet">
/// <item>Currencies: Gold, Gem, GemStone (96 x 96). Reward_Gold, Reward_Gem, Reward_GemStone (200 x 200): heaps of
/// each currency for the reward announcement.</item>
/// <item>Panel (200 x 200, corner radius 40, border 10, 9-slice 50): the cream pop-up panel with a wooden rim.
/// PanelInner (120 x 120, radius 24, border 4, 9-slice 30): a lighter box for list rows.</item>
/// <item>Ribbon (560 x 124, 3-slice 120 at each end): the red title ribbon.</item>
/// <item>Button_Green, Button_Blue, Button_Red, Button_Grey, Button_Yellow (280 x 112, radius 40, 9-slice 48);
/// Grey is the disabled look. Button_Close (100 x 100): red round button with a white cross.</item>
/// <item>Tab_On, Tab_Off (160 x 160, top corners radius 34, 9-slice 40): bottom menu tab backs;
/// TabIcon_Battle, TabIcon_Slime, TabIcon_Witch, TabIcon_Treasure, TabIcon_Skill, TabIcon_Dungeon, TabIcon_Shop,
/// TabIcon_Quest (120 x 120) drawn on them.</item>
/// <item>SpawnButton (260 x 260): the big round spawn button with the slime emblem. SpawnGauge_Frame (300 x 44)
/// and SpawnGauge_Fill (288 x 32, sits 6 in from the frame's edges).</item>
/// <item>Progress_Frame (400 x 48) with Progress_Fill (green), Progress_Fill_Blue (experience),
/// Progress_Fill_Gold (388 x 36 each, 6 in from the frame); bars are 9-slice at half their height.</item>
/// <item>HPBar_Frame (140 x 30) and HPBar_Fill (132 x 22, 4 in from the frame): the house's hit points.</item>
/// <item>CoolDownCover (160 x 160): the dark disc over a skill icon while it cools down (same circle as the icon).
/// SkillSlot (184 x 184): the ring around a skill button (icon centred in it); SkillSlot_Empty: the same with an
/// empty well. TreasureSlot (172 x 172): a treasure equip slot.</item>
/// <item>SpeedButton_Game, SpeedButton_Spawn (140 x 140): the game speed and spawn speed buttons (the game writes
/// X1/X2/X4 or the time left below them); SpeedButton_Fill (140 x 140): the ring shown in part for boost time left.</item>
/// <item>Room_Slime, Room_Hero (720 x 380): the two room backgrounds below the map (walking area the middle
/// 660 x 315). RoomSwitch (140 x 140): the room switch button.</item>
/// <item>TileHighlight (135 x 135): the glow over a wall tile a dragged slime may drop on.</item>
/// <item>NewMark (60 x 60): the red dot with "N". Lock (90 x 90). Check (72 x 72): done/cleared mark.
/// MaxMark (128 x 64): "MAX". SoldOut (200 x 96): the sold-out stamp. Arrow (64 x 64): a pointing-down marker.</item>
/// <item>Star_On, Star_Off (64 x 64): achievement stars. Rank_B, Rank_A, Rank_S (72 x 72): treasure rank badges.
/// Element_Normal, Element_Fire, Element_Ice, Element_Dark (72 x 72): element badges. ElementMark_Fire, ElementMark_Ice,
/// ElementMark_Dark, ElementMark_Normal (48 x 48): the colour-blind markers (flame, crystal, crescent, dot on a dark disc).</item>
/// <item>Cloud (160 x 160): the cloud copy's status. Box_Easy, Box_Normal, Box_Hard (200 x 200): dungeon reward chests. SlimeSilhouette (120 x 120): a slime
/// kind not yet owned. Ads (80 x 80): the advertisement play badge. Option (100 x 100): the option gear.
/// Sound_On, Sound_Off (100 x 100).</item>
/// <item>TopBar (1080 x 150), MiddleBand (1080 x 96), BottomBar (1080 x 200): the three screen bands.
/// MapFrame (1080 x 945): an overlay for the map, clear in the middle. Shadow (128 x 48): a soft ground shadow.</item>
/// </list>
/// A dimmer is a plain colour and has no picture.
/// </para>
/// </summary>
internal static class WorldArt
{
    public static void Generate(string output)
    {
        TileArt.Generate(output);
        IconArtWitch.Generate(output);
        IconArtSkill.Generate(output);
        IconArtTreasure.Generate(output);
        IconArtShop.Generate(output);
        IconArtDungeon.Generate(output);
        InterfaceArt.Generate(output);
    }
}
