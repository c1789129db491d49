using System.Numerics;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Resources;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Shell;

/// <summary>
/// Builds the first-run tutorial over the battle screen: a veil that keeps the real battle from being
/// touched, the caption box, the staged spawn box at the spawn button's place, the two staged slimes in
/// the slime room, the marked wall tile where the slime goes (the one the stage flow then puts it on)
/// and the pointing hand; and its eight steps.
/// </summary>
public static class FirstRunTutorial
{
    /// <summary>The wall tile the tutorial's slime is placed on; the stage flow saves it there when the tutorial ends.</summary>
    public const int WallX = GameSystemManager.TutorialSlimeX;
    public const int WallY = GameSystemManager.TutorialSlimeY;

    public static readonly Vector2 Wall = BattleLayout.FirstTile + new Vector2(StageMap.TileSize * WallX, -StageMap.TileSize * WallY);

    /// <summary>Where the hand taps in a step that any press continues: at the caption box's lower right, beside its hint.</summary>
    public static readonly Vector2 PressAnywhere = new(905f, 1435f);

    public static readonly string[] Captions =
    [
        "슬라임 마을에 온 걸 환영해요! 화면을 눌러 볼까요?",
        "몬스터들이 길을 따라 마을로 몰려와요. 슬라임들과 함께 마을을 지켜요!",
        "소환 버튼을 눌러 슬라임을 불러 보세요.",
        "같은 슬라임 두 마리를 합치면 더 강한 슬라임이 돼요.",
        "오른쪽 슬라임을 왼쪽 슬라임 위로 끌어다 놓으세요.",
        "짜잔! 한 단계 더 강한 슬라임이 되었어요.",
        "이제 슬라임을 빛나는 벽 위로 끌어다 놓으세요.",
        "벽 위의 슬라임이 몬스터를 공격해요. 첫 선물로 보석 500개를 드릴게요!",
    ];

    public static TutorialManager Create(Node layer, EffectManager? effects)
    {
        var root = new Node(nameof(TutorialManager)) { Active = false, Size = GameScreen.Size, LocalPosition = GameScreen.Centre };
        root.SetParent(layer, keepWorldPosition: false);
        var veil = new Node("Veil", root) { Size = GameScreen.Size };
        veil.AddComponent<Picture>(p => p.Color = new Color(0x14, 0x0E, 0x1E, 70));

        // The marked wall tile and the spawn box, in screen units (the root's centre is the screen's).
        Node mark = Place(root, "WallMark", HudPictures.TileHighlight, Wall, new Vector2(StageMap.TileSize, StageMap.TileSize), catchPointer: false);
        mark.AddComponent<Pulsing>();
        Node box = Place(root, "SpawnBox", TowerPictures.SpawnButton, TowerLayout.SpawnButton, TowerLayout.SpawnButtonSize, catchPointer: true);
        Node left = Place(root, "LeftSlime", "Sprites/Slimes/Slime_1_0", BatchTutorial.LeftHome, new Vector2(150f, 150f), catchPointer: true);
        Node right = Place(root, "RightSlime", "Sprites/Slimes/Slime_1_0", MergeSlimeTutorial.RightHome, new Vector2(150f, 150f), catchPointer: true);

        Node caption = PopUpBuilder.Inset(root, "Caption", new Vector2(980f, 230f), new Vector2(0f, 560f));
        Text captionText = PopUpBuilder.Label(caption, "Text", string.Empty, UiStyle.BodySize, UiStyle.TextDark, new Vector2(0f, 26f), new Vector2(900f, 150f));
        // Said in the steps that any press continues, so a new player never waits for a sign.
        Node pressHint = PopUpBuilder.Label(caption, "PressHint", TutorialPopUpBuilder.Hint, UiStyle.SmallSize, UiStyle.TextSoft, new Vector2(-30f, -78f), new Vector2(640f, 50f)).Node;

        var handNode = new Node("Hand", root) { Size = new Vector2(150f, 180f), Pivot = new Vector2(58f / 200f, 1f - 14f / 240f) };
        handNode.AddComponent<Picture>(p =>
        {
            p.Sprite = Assets.LoadSprite(TutorialPages.Hand);
            p.RaycastTarget = false;
        });
        TutorialHand hand = handNode.AddComponent<TutorialHand>();

        var steps = new TutorialBase[8];
        for (int i = 0; i < steps.Length; i++)
        {
            var node = new Node("Step_" + i, root) { Active = false };
            steps[i] = i switch
            {
                2 => node.AddComponent<ClickBoxTutorial>(s =>
                {
                    s.RightSlime = right;
                    s.SpawnEffect = at => effects?.MakeEffect(at, root);
                    s.Hand = TutorialHand.Gesture.Tap(TowerLayout.SpawnButton);
                }),
                4 => node.AddComponent<MergeSlimeTutorial>(s =>
                {
                    s.RightSlime = right;
                    s.LeftSlime = left.GetComponent<Picture>()!;
                    s.level2 = Assets.LoadSprite("Sprites/Slimes/Slime_2_0");
                    s.MergeEffect = at => effects?.MergeEffect(at, root);
                    s.Hand = TutorialHand.Gesture.Drag(MergeSlimeTutorial.RightHome, BatchTutorial.LeftHome);
                }),
                6 => node.AddComponent<BatchTutorial>(s =>
                {
                    s.LeftSlime = left;
                    s.Wall = Wall;
                    s.Hand = TutorialHand.Gesture.Drag(BatchTutorial.LeftHome, Wall);
                }),
                _ => node.AddComponent<ClickTutorial>(s => s.Hand = TutorialHand.Gesture.Tap(PressAnywhere)),
            };
            steps[i].Caption = Captions[i];
        }

        var boxStep = (ClickBoxTutorial)steps[2];
        var mergeStep = (MergeSlimeTutorial)steps[4];
        var batchStep = (BatchTutorial)steps[6];
        box.AddComponent<TutorialSlime>(s => s.Pressed = boxStep.Clicked);
        right.AddComponent<TutorialSlime>(s => s.Pressed = mergeStep.ClickRightSlime);
        left.AddComponent<TutorialSlime>(s => s.Pressed = batchStep.ClickLeftSlime);
        // The mark only shows while the slime is to be placed.
        mark.SetParent(steps[6].Node, keepWorldPosition: true);

        return root.AddComponent<TutorialManager>(m =>
        {
            m.Tutorials = steps;
            m.LeftSlime = left;
            m.RightSlime = right;
            m.CaptionText = captionText;
            m.PressHint = pressHint;
            m.Hand = hand;
        });
    }

    private static Node Place(Node root, string name, string sprite, Vector2 screen, Vector2 size, bool catchPointer)
    {
        var node = new Node(name, root) { Size = size, LocalPosition = screen - GameScreen.Centre };
        node.AddComponent<Picture>(p =>
        {
            p.Sprite = Assets.LoadSprite(sprite);
            p.PreserveAspect = true;
            p.RaycastTarget = catchPointer;
        });
        return node;
    }
}
