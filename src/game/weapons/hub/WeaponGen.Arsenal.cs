namespace Wallop.Game.Weapons;

// The equipped weapon: its ready-made copies, and bringing them into play from the finger.
public sealed partial class WeaponGen
{
    public readonly List<WeaponBase> activeCache = [];

    /// <summary>Equips a weapon: the copies of the last one go, and idle copies of this one are made.</summary>
    public void SetWeapon(Template? weapon)
    {
        if (weapon is null)
            return;
        Combat.Character?.animations.PlayConditionalAudio(DamageEffects.DamageTypes.EQUIPWEP, _break: false);
        DisposeOfCopies();
        timeCurWepSet = Time.Now;
        activeWeapon = weapon.Name;
        PoolCleaner(activeWeapon);

        for (int made = 0; made < Combat.Store.MaxSpawn(activeWeapon); made++)
        {
            var copy = Pool.Stock<WeaponBase>(weapon, weapons_obj);
            Log.Info(copy.ToString());
            Combat.Store.Pull_Values(activeWeapon, copy);
            activeCache.Add(copy);
        }
    }

    public void ClearWeapons()
    {
        DisposeOfCopies();
        HideAllWeps();
    }

    public void HideAllWeps() => SetWeapon(Combat.Store.GetWeapon(activeWeapon));

    /// <summary>Brings the first idle copy into play. Once a copy is used up, none spawns until the next equipping.</summary>
    public void SpawnWeapon(Vector3 point)
    {
        if (PinataController.Instance.Active)
            return;
        foreach (var copy in activeCache)
        {
            if (!copy.IsAlive())
                return;
            if (copy.Owner.ActiveInScene)
                continue;
            copy.Spawn(point);
            return;
        }
        Log.Info($"No pool stock for {activeWeapon}");
    }

    public bool OverMax(string name, int max) => weapons_obj.Children.Count(child => child.Name == name) >= max;

    /// <summary>Drops every copy but those of other weapons that are still in play.</summary>
    public void PoolCleaner(string activeWep) =>
        DisposeOfCopies(spared: copy => copy.Owner.ActiveInScene && copy.Owner.Name != activeWep);

    private void DisposeOfCopies(Predicate<WeaponBase>? spared = null)
    {
        for (int i = activeCache.Count - 1; i >= 0; i--)
        {
            var copy = activeCache[i].OrNull();
            if (copy is not null && spared?.Invoke(copy) == true)
                continue;
            copy?.DisposeOf();
            activeCache.RemoveAt(i);
        }
    }

    private void SpawnFromTouches()
    {
        if (activeWeapon.Length == 0)
            return;
        bool instant = Combat.Store.Is_Instant(activeWeapon);
        var points = TouchController.Instance.GetEvents(instant ? TCEvents.start : TCEvents.delayed_start, out var touched);
        if (touched != bounds)
            return;
        for (int i = 0; i < points.Count; i++)
        {
            if (Vector2.Distance(points[i].XY(), GetBaddieLocation().XY()) <= character_range)
                continue;
            SpawnWeapon(points[i]);
            if (instant)
            {
                Tutorial.Instance.OrNull()?.Init_wep();
                return;
            }
        }
    }
}
