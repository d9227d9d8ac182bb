namespace Wallop.Tests;

/// <summary>The real game with a dummy in the room and a weapon to hand, and a player who knows how to use each kind.</summary>
internal static class Fighting
{
    private const float Standoff = 4;

    public static WeaponGen Hub => WeaponGen.Instance;
    public static Vector3 Dummy => Hub.GetBaddieLocation().WithZ(0);
    public static WeaponBase? InHand => Hub.activeCache.Find(copy => copy.IsAlive() && copy.Owner.Active && copy.mouseDown);

    /// <summary>All the damage dealt so far, but for what a knock-out wasted.</summary>
    public static float Damage => CrossSessionVariables.level * 100 + CrossSessionVariables.exp;

    public static List<WeaponItem> Weapons() =>
        [.. Json.Read<Store_Container>(Assets.Text("Store")).catagories
            .Where(shelf => !shelf.IsHidden).SelectMany(shelf => shelf.weapons)];

    public static Playthrough Start(string? weapon = null, int seed = 1)
    {
        var game = new Playthrough { Seed = seed }.AsReturningPlayer().Enter();
        game.Until(() => Combat.Character is not null);
        game.Wait(3);
        if (weapon is not null)
            Equip(weapon);
        return game;
    }

    public static void Equip(string weapon) => Combat.Store.UnlockAndEquipWeapon(weapon, canEquip: true);

    /// <summary>A spot level with the dummy's head, on the side with more room unless one is given.</summary>
    public static Vector3 Beside(float side = 0) =>
        new(Dummy.X + Standoff * (side != 0 ? side : Dummy.X > 0 ? -1 : 1), Math.Clamp(Dummy.Y + 1, -2, 2), 0);

    /// <summary>Touches the room and holds until a weapon is in the hand.</summary>
    public static WeaponBase Draw(this Playthrough game, Vector3 at)
    {
        // The end of the last touch is reported a frame late, and would release the new weapon.
        game.Frames(1);
        game.Down(at);
        game.Until(() => InHand is not null, seconds: 0.4f);
        return InHand!;
    }

    /// <summary>Pulls the bin out and presses it again, waiting each time for it to be in reach.</summary>
    /// <remarks>A fight ends wherever it ends, and what it left may lie over the bin for a while.</remarks>
    public static void EmptyTheBin(this Playthrough game)
    {
        var bin = Stage.FindAll<Bin_Script>().Single();
        game.Until(() => bin.canButton.ReachablePoint is not null, 10);
        game.Press(bin.canButton);
        game.Until(() => bin.lerp_val == 0 && bin.canButton.ReachablePoint is not null, 10);
        game.Press(bin.canButton);
        game.Frames(1);
    }

    /// <summary>Uses the weapon in the hand for a second or so, the way its kind is meant to be used.</summary>
    public static void Use(this Playthrough game, WeaponBase weapon)
    {
        switch (weapon)
        {
            case Firearm:
                game.Move(Beside(MathF.Abs(Dummy.X) > 3.5f ? 0 : MathF.Sign(weapon.Position.X - Dummy.X)), 0.4f);
                game.Wait(0.6f);
                break;
            case Bomb:
                game.Move(Dummy, 0.15f);
                game.Wait(0.1f);
                game.Up();
                game.Wait(0.5f);
                break;
            case Target_Controller:
                game.Move(Dummy, 0.4f);
                break;
            case MeleeController club:
                game.Move(Dummy + new Vector3(club.holdPhysicsPivot.Position.X > Dummy.X ? -2 : 2, 1.6f, 0), 0.35f);
                break;
            default:
                game.Move(Dummy, 0.15f);
                game.Wait(0.15f);
                game.Move(Dummy + new Vector3(Dummy.X > 0 ? -2.5f : 2.5f, 2.5f, 0), 0.35f);
                break;
        }
    }

    /// <summary>Keeps drawing and using the weapon until the goal is met. Gives the seconds taken.</summary>
    public static float Fight(this Playthrough game, Func<bool> goal, float patience)
    {
        float start = Time.Now;
        while (!goal() && Time.Now - start < patience)
        {
            if (InHand is null)
            {
                game.Up();
                game.Down(Beside());
                game.Wait(0.25f);
            }
            if (InHand is { } weapon)
                game.Use(weapon);
        }
        return Time.Now - start;
    }
}
