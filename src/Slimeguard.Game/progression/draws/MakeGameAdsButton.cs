using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Resources;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Progression;

/// <summary>
/// The slime screen's advertisement button: the daily roulette while today's five draws are not used,
/// then the gem offer. Its picture follows each time it is set (when shown, and after each draw).
/// </summary>
public sealed class MakeGameAdsButton : Component
{
    public const string RouletteLabel = "룰렛";
    public const string GemLabel = "보석";

    public SimeAdsPopUp Slime_PopUp = null!;
    public GemAdsPopUp GemAds_PopUp = null!;
    public Picture image = null!;
    public Text label = null!;
    public Sprite SlimeAdsImage = null!;
    public Sprite GemAdsImage = null!;

    private static bool RouletteLeft => PlayerData.GetAdsSlimecount() < SimeAdsPopUp.DailyLimit;

    public void SettingButton()
    {
        bool roulette = RouletteLeft;
        image.Sprite = roulette ? SlimeAdsImage : GemAdsImage;
        label.Value = roulette ? RouletteLabel : GemLabel;
    }

    public void ClickBtn()
    {
        if (RouletteLeft)
        {
            Slime_PopUp.Open(true);
        }
        else
        {
            GemAds_PopUp.Open(true);
        }

        SettingButton();
    }

    protected override void OnEnable() => SettingButton();
}
