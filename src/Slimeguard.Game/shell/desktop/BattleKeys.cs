using Slimeguard.Engine.Platform;

namespace Slimeguard.Game.Shell;

/// <summary>When a key may act.</summary>
public enum KeyReach
{
    /// <summary>Only where its button could be pressed now: the battle running, nothing over it.</summary>
    Button,

    /// <summary>The pause: on the battle with no pop-up and no tutorial over it, also while paused.</summary>
    Pause,

    /// <summary>Anything that is not the battle's (the key list, the window): whenever no text is being typed.</summary>
    Always,

    /// <summary>Handled by the back key's own owner (the pop-up manager); listed here so the key list shows it.</summary>
    Elsewhere,
}

/// <summary>One battle key: what the player presses, what the key list calls it, and what it does.</summary>
public sealed record BattleKey(EngineKey Key, string KeyName, string What, KeyReach Reach, Action<BattleKeyTargets>? Act);

/// <summary>
/// Every key of the battle screen, in the order the key list shows them. A key acts exactly as its button
/// does, and only where that button could be pressed (see <see cref="KeyboardControls"/>).
/// </summary>
public static class BattleKeys
{
    public static readonly IReadOnlyList<BattleKey> All =
    [
        new(EngineKey.Space, "Space", "슬라임 소환", KeyReach.Button, t => t.Press(t.SpawnButton)),
        new(EngineKey.Digit1, "1", "스킬 1 (조준 스킬은 마우스 위치에)", KeyReach.Button, t => t.CastSkill(0)),
        new(EngineKey.Digit2, "2", "스킬 2", KeyReach.Button, t => t.CastSkill(1)),
        new(EngineKey.Digit3, "3", "스킬 3", KeyReach.Button, t => t.CastSkill(2)),
        new(EngineKey.Digit4, "4", "스킬 4", KeyReach.Button, t => t.CastSkill(3)),
        new(EngineKey.Tab, "Tab", "슬라임 방 / 영웅 방 전환", KeyReach.Button, t => t.Press(t.RoomSwitch)),
        new(EngineKey.A, "A", "자동 배치", KeyReach.Button, t => t.Press(t.AutoSetButton)),
        new(EngineKey.F, "F", "게임 속도", KeyReach.Button, t => t.Press(t.GameSpeedButton)),
        new(EngineKey.G, "G", "소환 속도", KeyReach.Button, t => t.Press(t.SpawnSpeedButton)),
        new(EngineKey.D, "D", "피해량 표 열기 / 닫기", KeyReach.Button, t => t.Press(t.DamageMeterButton)),
        new(EngineKey.P, "P", "일시 정지 / 계속", KeyReach.Pause, t => t.Pause?.Toggle()),
        new(EngineKey.Question, "?", "단축키 목록", KeyReach.Always, t => t.KeyList?.Open(true)),
        new(EngineKey.F11, "F11", "전체 화면 / 창 모드", KeyReach.Always, t => t.Window.ToggleFullScreen()),
        new(EngineKey.AltEnter, "Alt+Enter", "전체 화면 / 창 모드", KeyReach.Always, t => t.Window.ToggleFullScreen()),
        new(EngineKey.Escape, "Esc", "뒤로 (두 번: 게임 종료)", KeyReach.Elsewhere, null),
    ];
}
