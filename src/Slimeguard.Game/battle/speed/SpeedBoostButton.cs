using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Battle;

/// <summary>
/// A speed button of the battle screen. Before its shop package is owned it offers an advertised boost
/// (its pop-up) and shows a running boost's time left, doing nothing until it has run out; once the
/// package is owned it switches the bought speed, which it shows.
/// </summary>
public abstract class SpeedBoostButton : Component
{
    /// <summary>The ring that shows the share of the boost left.</summary>
    public Picture? fill;

    /// <summary>The time left of a boost, or the bought speed.</summary>
    public Text label = null!;

    /// <summary>The offer of the advertised boost.</summary>
    public SizePopUp? PopUp;

    protected abstract bool Bought { get; }

    protected abstract float BoostLeft { get; }

    protected abstract float BoostLength { get; }

    protected abstract int ChosenSpeed { get; }

    protected abstract void ChangeSpeed();

    /// <summary>The press.</summary>
    public void Click()
    {
        if (Bought)
        {
            ChangeSpeed();
            UiSound.Play(SoundManager.SFX.Basic);
        }
        else if (BoostLeft <= 0f)
        {
            PopUp?.Open(true);
            UiSound.Play(SoundManager.SFX.Basic);
        }
    }

    protected override void Update()
    {
        if (Bought)
        {
            Show(BoostClock.Speed(ChosenSpeed), 0f);
        }
        else if (BoostLeft > 0f)
        {
            Show(BoostClock.Format(BoostLeft), BoostClock.Fill(BoostLeft, BoostLength));
        }
        else
        {
            label.Node.SetActive(false);
            SetFill(0f);
        }
    }

    private void Show(string text, float amount)
    {
        label.Node.SetActive(true);
        if (label.Value != text)
        {
            label.Value = text;
        }

        SetFill(amount);
    }

    private void SetFill(float amount)
    {
        if (fill != null)
        {
            fill.FillAmount = amount;
        }
    }
}

/// <summary>The game-speed button: x1, x2, x4 once bought, else a 300 s double speed for an advertisement.</summary>
public sealed class GameSpeedButton : SpeedBoostButton
{
    public Picture game_speed_fill { get => fill!; set => fill = value; }

    public Text Last_DoubleGameTime_Text { get => label; set => label = value; }

    protected override bool Bought => PlayerData.ShopData.GameSpeed_Flag;

    protected override float BoostLeft => TimeManager.Double_Game_Time;

    protected override float BoostLength => TimeManager.Double_Game_Time_Value;

    protected override int ChosenSpeed => PlayerData.OptionData.On_GameSpeed_Double;

    public void ClickGameSpeedBtn() => Click();

    protected override void ChangeSpeed() => PlayerData.ChangeGameSpeedDouble();
}

/// <summary>The spawn-speed button: x1, x2 once bought, else a 180 s double spawn speed for an advertisement.</summary>
public sealed class SpawnSpeedButton : SpeedBoostButton
{
    public Text Last_DoubleSpawnTime_Text { get => label; set => label = value; }

    protected override bool Bought => PlayerData.ShopData.SpawnSpeed_Flag;

    protected override float BoostLeft => TimeManager.Double_Spawn_Time;

    protected override float BoostLength => TimeManager.Double_Spawn_Time_Value;

    protected override int ChosenSpeed => PlayerData.OptionData.On_SpawnSpeed_Double;

    public void ClickSpawnSpeedBtn() => Click();

    protected override void ChangeSpeed() => PlayerData.ChangeSpawnSpeedDouble();
}
