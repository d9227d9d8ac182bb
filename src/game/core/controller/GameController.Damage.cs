using static Wallop.Game.Core.Analytics_Controller;
using static Wallop.Game.Core.CrossSessionVariables;

namespace Wallop.Game.Core;

// The road of one hit: coins, feedback, experience and the knock-out.
public sealed partial class GameController
{
    private const float RespawnDelay = 5;
    private const float RumblePerDamage = 0.03f;
    private const float TutorialBoost = 20;

    // Coins are paid one by one and each thrown one is a body, so a mistyped remote multiplier would freeze the game.
    private const float MostCoinsPerLevel = 10000;
    private const int MostCoinsThrownByAHit = 100;

    public float dpsInflicted;
    public int coinsTally;
    public int unresolvedCoinDrops;

    public void HurtCharacter(float _damage, string _wepID, DamageEffects.DamageTypes _damageType, bool _headShot) =>
        HurtCharacter(_damage, Color.White, _wepID, _damageType, _headShot);

    /// <summary>The one way in for damage, whatever caused it.</summary>
    public void HurtCharacter(float _damage, Color _col, string _wepID, DamageEffects.DamageTypes _damageType, bool _headShot)
    {
        // A fuse or a fire outlasts the opening of a screen, and a knock-out there would start a second screen under the first.
        if (toggle_menu.toggled_on || ScreenHidesTheRoom)
            return;
        MissionsController.Instance?.DPS(_damage, _wepID);

        // A multiplier of 0 or less pays no coins, so no amount of damage is worth one.
        float multiplier = MathF.Min(DynamicVariables.CoinMultipler, MostCoinsPerLevel);
        float? damagePerCoin = multiplier > 0 ? 100 / multiplier : null;
        _damage = BoostedForTutorial(_damage, damagePerCoin ?? 0);
        if (Tutorial.IsRunningNow)
            Tutorial.Instance!.DPS_Caused();
        dpsInflicted += _damage;
        if (_headShot)
            MissionsController.Instance?.GetHeadshot(_wepID);
        if (damagePerCoin is { } price)
            DropEarnings(price, _wepID);

        Tactile_Controller.TriggerVibrate(_damage * RumblePerDamage);
        camera_shake.New_Shake();
        characterController?.Fall(_col, _damageType);
        if (Add_Exp(_damage))
            KnockOut(_wepID);
        characterController?.ApplyDecal(_damage);
        level_up_bar.NewVal(exp, level);
    }

    /// <summary>Credits one collected coin.</summary>
    public void Reward_Coin()
    {
        GiveCoins(1);
        coinsTally++;
        unresolvedCoinDrops--;
        Tutorial.Instance.OrNull()?.Have_Coins(coins);
    }

    public void Smash_Screen(Vector2 _pos) => screenCracks.New_Crack(_pos);

    /// <summary>About every other explosion scars the room.</summary>
    public void DamageEnviroment()
    {
        if (Rng.Range(0f, 10f) > 5)
            enviromentalDamage.ShowRandom();
    }

    /// <summary>Early hits count for more, up to what the first gun still costs.</summary>
    private float BoostedForTutorial(float damage, float damagePerCoin)
    {
        if (tutorialState is not (TutorialState.phase2 or TutorialState.phase4) || hadTutorialCoins)
            return damage;
        float cap = damagePerCoin * ((float)Tutorial.CoinGoal - coins - unresolvedCoinDrops);
        return MathF.Min(TutorialBoost * damage, MathF.Max(damage, cap));
    }

    private void DropEarnings(float damagePerCoin, string weapon)
    {
        for (int earned = 0; dpsInflicted > damagePerCoin; earned++)
        {
            dpsInflicted -= damagePerCoin;
            if (earned >= MostCoinsThrownByAHit)
                GiveCoins(1);
            else if (characterController?.DropCoin() == true)
                unresolvedCoinDrops++;
            MissionsController.Instance?.CoinGot(weapon);
            if (Tutorial.IsDone)
                RollForPickups();
        }
    }

    private void KnockOut(string weapon)
    {
        MissionsController.Instance?.KO(weapon);
        int collected = coinsTally;
        level_up_coins.Text = collected.ToString();
        respawnTimer = RespawnDelay;
        coinsTally = 0;
        KillCharacter();

        // The level is saved already; what it earns is handed out by the screen's button, which may never be pressed. The
        // tutorial's first knock-out, whose chest comes back with its step, takes its count from here.
        if (Tutorial.IsDone || tutorialState == TutorialState.phase2)
        {
            OweLevelUp(coinsShown: collected);
            Prefs.Flush();
        }
        ShowLevelUp();
        eventController.UpdateEvents(false);
        Analytics_Event(Analytics_Events.ko, Analytics_Event_Datas.weapon, weapon_gen.activeWeapon);
    }
}
