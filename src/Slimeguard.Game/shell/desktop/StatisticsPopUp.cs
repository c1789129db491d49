/*
 * Builds a modal page of play statistics with one row per entry of Lines, which pairs a label with
 * a function that reads the current value. Create lays the rows out with blank values and keeps
 * their text nodes in Values, in the order of Lines. Open calls Refresh, which fills each text by
 * index, and then opens the page. Values starts empty, so Refresh needs a page built by Create; on
 * any other it would index past the end.
 */
using System.Globalization;
using System.Numerics;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.UI;
using Slimeguard.Game.GameData;

namespace Slimeguard.Game.Shell;

/// <summary>
/// The statistics page (from the option panel): what the records count already (monsters, spawns, merges,
/// heroes, the best stage) and what statistics.json adds (time played, bosses, dungeons won, skills cast).
/// </summary>
public sealed class StatisticsPopUp : SizePopUp
{
    public const string TitleText = "통계";

    private const float RowHeight = 86f;

    /// <summary>The page's lines, in order: what each counts and its value now.</summary>
    public static readonly IReadOnlyList<(string Label, Func<string> Value)> Lines =
    [
        ("플레이 시간", () => PlayTime(Statistics.Current.PlaySeconds)),
        ("처치한 몬스터", () => Count(PlayerData.GetAchieveMentValue(AchieveMent.Monster) + Statistics.Current.BossKills)),
        ("처치한 보스", () => Count(Statistics.Current.BossKills)),
        ("소환한 슬라임", () => Count(PlayerData.GetAchieveMentValue(AchieveMent.Spawn))),
        ("합성한 슬라임", () => Count(PlayerData.GetAchieveMentValue(AchieveMent.Merge))),
        ("보유 영웅", () => Count(PlayerData.GetAchieveMentValue(AchieveMent.Hero))),
        ("최고 스테이지", () => Count(PlayerData.StageData.MaxStageIndex)),
        ("던전 승리", () => Count(Statistics.Current.DungeonWins)),
        ("사용한 스킬", () => Count(Statistics.Current.SkillsCast)),
    ];

    public Text[] Values = [];

    /// <summary>"3시간 05분 12초", "5분 00초", "42초".</summary>
    public static string PlayTime(double seconds)
    {
        // Negative time counts as zero and fractions are dropped, so 59.9 gives 59.
        long whole = (long)Math.Max(0d, seconds);
        long hours = whole / 3600;
        // Whole minutes with the full hours taken out: 11112 seconds are 185 minutes, which leaves
        // 5 beside 3 hours and 12 seconds.
        long minutes = whole / 60 % 60;
        long rest = whole % 60;
        // The largest unit that isn't zero leads without padding, and those below it take two
        // digits, so 300 seconds still show "00초".
        return hours > 0 ? FormattableString.Invariant($"{hours}시간 {minutes:00}분 {rest:00}초")
            : minutes > 0 ? FormattableString.Invariant($"{minutes}분 {rest:00}초")
            : FormattableString.Invariant($"{rest}초");
    }

    public static string Count(long value) => value.ToString("N0", CultureInfo.InvariantCulture);

    public override void Open(bool BackSpace)
    {
        // Values are read before the page opens; a count that changes while it is up shows only
        // after another Refresh.
        Refresh();
        base.Open(BackSpace);
    }

    public void Refresh()
    {
        for (int i = 0; i < Lines.Count; i++)
        {
            Values[i].Value = Lines[i].Value();
        }
    }

    public static StatisticsPopUp Create(Node parent)
    {
        float height = Lines.Count * RowHeight + 280f;
        var popUp = PopUpBuilder.Modal<StatisticsPopUp>(parent, "StatisticsPopUp", new Vector2(900f, height), TitleText);
        // Rows are placed from the panel's centre: nine rows make it 1054 high, so the first sits
        // at 347 and the last at -341.
        float top = height / 2f - 180f;
        var values = new Text[Lines.Count];
        for (int i = 0; i < Lines.Count; i++)
        {
            var row = PopUpBuilder.Inset(popUp.bg, "Row" + i, new Vector2(780f, RowHeight - 12f), new Vector2(0f, top - i * RowHeight));
            PopUpBuilder.Label(row, "Label", Lines[i].Label, UiStyle.SmallSize, UiStyle.TextSoft, new Vector2(-170f, 0f), new Vector2(400f, RowHeight - 12f), alignment: HorizontalAlignment.Left);
            values[i] = PopUpBuilder.Label(row, "Value", "", UiStyle.BodySize, UiStyle.TextDark, new Vector2(190f, 0f), new Vector2(360f, RowHeight - 12f), alignment: HorizontalAlignment.Right);
        }

        popUp.Values = values;
        return popUp;
    }
}
