namespace Wallop.Game.Weapons;

/// <summary>What every weapon needs of the game: the catalogue, and ways to hurt and push the character.</summary>
public static class Combat
{
    /// <summary>The radius of every push that the dummy is given.</summary>
    public const float BlastRadius = 10;

    public static GameController Game => WeaponGen.Instance.game_controller;
    public static StoreController Store => Game.store_container;

    /// <summary>Null between a knock-out and the next arrival.</summary>
    public static New_Character_Controller? Character => Game.characterController;

    public static bool IsCharacter(SceneObject target) => target.Layer == Layers.Character;

    public static void Hurt(float damage, string weaponId, DamageEffects.DamageTypes kind = default, bool headShot = false) =>
        Game.HurtCharacter(damage, weaponId, kind, headShot);

    public static void Push(float force, Vector3 from) => Character?.ApplyExplosion(force, from, BlastRadius);
}
