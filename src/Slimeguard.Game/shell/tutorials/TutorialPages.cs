/*
 * Holds the wording and pictures of the tutorial pop-ups as fixed data. TutorialPopUps hands a
 * title and a page list to TutorialPopUpBuilder.Build, which makes one page node per entry in list
 * order, so the order here is the order the player reads. Static fields initialise from top to
 * bottom, so All has to stay below the lists it gathers, or it would store null for them.
 */
namespace Slimeguard.Game.Shell;

/// <summary>The titles and pages of every tutorial pop-up: a drawing of the sprite generator and a short text each.</summary>
public static class TutorialPages
{
    public const string BackTitle = "다시 도전!";
    public const string AutoTitle = "자동 소환과 합치기";
    public const string HeroTitle = "영웅 슬라임";
    public const string SkillUnlockTitle = "마녀의 스킬";
    public const string SkillDragTitle = "스킬 조준하기";
    public const string DungeonTitle = "던전";
    public const string TreasureTitle = "보물";

    /// <summary>
    /// The list's length sets both the page counter and the number of presses to the end. With
    /// three pages the presses take index to 1, 2 and 3, and 3 reaches Objs.Count, so the third
    /// press closes the pop-up.
    /// </summary>
    public static readonly IReadOnlyList<TutorialPage> Back =
    [
        Page("Back_Defeat", "몬스터가 마을에 들어오면 방어 실패! 5 스테이지 전으로 돌아가요."),
        Page("Back_StageButton", "위쪽의 스테이지를 누르면 이미 깬 스테이지 중 원하는 곳으로 갈 수 있어요."),
        Page("Back_Stronger", "슬라임을 더 합치고 강화해서 다시 도전해 보세요!"),
    ];

    /// <summary>
    /// The 5 in this text, like the 50 in SkillUnlock, is plain wording tied to no constant, so a
    /// change to those stages must be repeated here by hand.
    /// </summary>
    public static readonly IReadOnlyList<TutorialPage> Auto =
    [
        Page("Auto_Spawn", "스테이지 5를 깼어요! 이제 게이지가 차면 슬라임이 저절로 소환돼요."),
        Page("Auto_Merge", "같은 슬라임끼리는 저절로 합쳐져서 더 강해져요."),
        Page("Auto_Arrange", "자동 배치를 누르면 강한 슬라임이 좋은 자리로 옮겨 가요."),
    ];

    public static readonly IReadOnlyList<TutorialPage> Hero =
    [
        Page("Hero_New", "첫 영웅 슬라임이에요! 영웅은 특별한 기술로 싸워요."),
        Page("Hero_Room", "영웅은 영웅 방에서 기다려요. 방 바꾸기 버튼을 눌러 보세요."),
        Page("Hero_Wall", "영웅을 벽 위에 올려 마을을 든든하게 지켜요!"),
    ];

    public static readonly IReadOnlyList<TutorialPage> SkillUnlock =
    [
        Page("Skill_Unlock", "스테이지 50 달성! 이제 마녀의 스킬을 쓸 수 있어요."),
        Page("Skill_Tab", "마녀 화면의 스킬 탭에서 스킬을 고르고 강화해요."),
        Page("Skill_Cast", "전투 중에 스킬 버튼을 누르면 몬스터를 한꺼번에 물리쳐요!"),
    ];

    /// <summary>
    /// Drag_Map must stay third: SkillSystemTutorialPopUp moves its hand only while index equals
    /// DragPage (2), so a page inserted before it would put the gesture beside the wrong text.
    /// </summary>
    public static readonly IReadOnlyList<TutorialPage> SkillDrag =
    [
        Page("Drag_Button", "이 스킬은 떨어질 곳을 직접 골라요."),
        Page("Drag_Hold", "스킬 버튼을 누른 채로 손가락을 떼지 마세요."),
        Page("Drag_Map", "맵 위로 끌어다 놓으면 그곳에 스킬이 떨어져요!"),
    ];

    public static readonly IReadOnlyList<TutorialPage> Dungeon =
    [
        Page("Dungeon_Enter", "던전에서는 강한 보스와 싸워요. 던전마다 하루에 한 번씩 깰 수 있어요."),
        Page("Dungeon_Difficulty", "쉬움, 보통, 어려움 중에서 골라요. 어려울수록 보상이 커요."),
        Page("Dungeon_Box", "던전을 깨면 골드와 보석 원석, 그리고 슬라임이 든 상자를 받아요!"),
    ];

    public static readonly IReadOnlyList<TutorialPage> Treasure =
    [
        Page("Treasure_Draw", "보석으로 보물을 뽑을 수 있어요. 광고를 보면 하루 한 번 무료예요."),
        Page("Treasure_Slot", "보물은 슬롯에 장착해야 힘을 발휘해요."),
        Page("Treasure_Level", "같은 보물을 또 뽑으면 레벨이 올라 더 강해져요!"),
    ];

    /// <summary>Every tutorial's title and pages, for the screens that build them and the gallery.</summary>
    public static readonly IReadOnlyList<(string Name, string Title, IReadOnlyList<TutorialPage> Pages)> All =
    [
        ("back", BackTitle, Back), ("auto", AutoTitle, Auto), ("hero", HeroTitle, Hero), ("skill-unlock", SkillUnlockTitle, SkillUnlock),
        ("skill-drag", SkillDragTitle, SkillDrag), ("dungeon", DungeonTitle, Dungeon), ("treasure", TreasureTitle, Treasure),
    ];

    /// <summary>The pointing hand of the tutorials.</summary>
    public const string Hand = "Sprites/Tutorial/Hand";

    /// <summary>
    /// Adds the shared folder, so "Hero_New" becomes "Sprites/Tutorial/Hero_New", the name the
    /// builder passes to the page's icon.
    /// </summary>
    private static TutorialPage Page(string picture, string text) => new("Sprites/Tutorial/" + picture, text);
}
