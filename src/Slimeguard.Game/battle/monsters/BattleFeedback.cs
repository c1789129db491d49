using System.Numerics;

namespace Slimeguard.Game.Battle;

/// <summary>
/// What the player sees and hears of hits, kills and splashes: the effects and sounds of the battle
/// screen. A screen without an effect or sound manager (a test, a tool) simply shows and plays nothing.
/// </summary>
internal static class BattleFeedback
{
    public static void DamageNumber(Vector2 at, float damage) => EffectManager.Instance?.DamageEffect(at, EffectManager.DamageText(damage));

    public static void CriticalNumber(Vector2 at, float damage) => EffectManager.Instance?.DamageEffectCritical(at, EffectManager.DamageText(damage));

    public static void FireNumber(Vector2 at, float damage) => EffectManager.Instance?.DamageEffectFire(at, EffectManager.DamageText(damage));

    public static void Gems(Vector2 at, int count) => EffectManager.Instance?.GemEffect(at, count);

    public static void GemStone(Vector2 at) => EffectManager.Instance?.GemStoneEffect(at);

    /// <summary>The coins of a kill (sized 1 to 5 by its gold) and the puff of the body.</summary>
    public static void Death(Vector2 at, int goldSize)
    {
        EffectManager? effects = EffectManager.Instance;
        effects?.GoldEffect(at, goldSize);
        effects?.DieEffect(at);
    }

    public static void Splash(Vector2 at, TowerElemental elemental) => EffectManager.Instance?.SplashImageEffect(at, elemental);

    public static void HitSound() => SoundManager.Instance?.PlaySFX(SoundManager.SFX.Hit);

    public static void MoneySound() => SoundManager.Instance?.PlaySFX(SoundManager.SFX.Money);
}
