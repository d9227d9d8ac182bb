/*
 * Builds the paths of weapon resources as compile-time constants in three layers: Root, a category
 * folder, and a last part that is usually the constant's own name. Nothing here checks that a
 * resource exists; a wrong path shows up when it is loaded, where QuorResourceManager.Load throws
 * ResourceNotFoundException. As the values are constants, another assembly that uses them holds
 * its own copy and must be rebuilt when one changes.
 */
namespace Wallop.Utility;

/// <summary>Resource paths by name.</summary>
public static class ResourcePaths
{
    public static class Weapons
    {
        /// <summary>
        /// The folder prefixes end in a slash because names are appended directly: without it, the
        /// gun folder and M4 would join as "weapon/gunM4".
        /// </summary>
        public const string WeaponPathExplosive = Root + "weapon/explosive/";
        public const string WeaponPathGun = Root + "weapon/gun/";
        public const string WeaponPathMelee = Root + "weapon/melee/";
        public const string WeaponPathOther = Root + "weapon/other/";
        public const string WeaponPathProjectile = Root + "weapon/projectile/";
        public const string WeaponPathRandom = Root + "weapon/random/";

        /// <summary>
        /// The parts join to "Templates/weapon/explosive/Banana". Since nameof supplies the last
        /// part, renaming a constant also changes its path, so the resource has to be renamed with
        /// it.
        /// </summary>
        public const string Banana = WeaponPathExplosive + nameof(Banana);
        public const string BananaBomb = WeaponPathExplosive + nameof(BananaBomb);
        public const string Cannon = WeaponPathExplosive + nameof(Cannon);
        public const string CartoonBomb = WeaponPathExplosive + nameof(CartoonBomb);
        public const string ClusterBomb = WeaponPathExplosive + nameof(ClusterBomb);
        public const string Grenade = WeaponPathExplosive + nameof(Grenade);
        public const string HomingChicken = WeaponPathExplosive + nameof(HomingChicken);
        public const string IED = WeaponPathExplosive + nameof(IED);
        public const string IncendiaryGrenade = WeaponPathExplosive + nameof(IncendiaryGrenade);
        public const string PipeBomb = WeaponPathExplosive + nameof(PipeBomb);
        public const string PropaneTank = WeaponPathExplosive + nameof(PropaneTank);
        public const string Soda = WeaponPathExplosive + nameof(Soda);
        public const string WalkingBomb = WeaponPathExplosive + nameof(WalkingBomb);

        public const string AlienGun = WeaponPathGun + nameof(AlienGun);
        public const string CrossbowGun = WeaponPathGun + nameof(CrossbowGun);
        public const string FlintlockRifle = WeaponPathGun + nameof(FlintlockRifle);
        public const string Grach = WeaponPathGun + nameof(Grach);
        public const string HarpoonGun = WeaponPathGun + nameof(HarpoonGun);
        public const string M4 = WeaponPathGun + nameof(M4);
        public const string M16A4 = WeaponPathGun + nameof(M16A4);
        /// <summary>
        /// Written out because the resource's name differs from the constant's: the path ends in
        /// "gun/Magnum44". Here the constant can be renamed without touching the path.
        /// </summary>
        public const string Magnum = WeaponPathGun + "Magnum44";
        public const string Minigun = WeaponPathGun + nameof(Minigun);
        public const string Revolver = WeaponPathGun + nameof(Revolver);
        public const string Shotgun = WeaponPathGun + nameof(Shotgun);
        public const string SniperRifle = WeaponPathGun + nameof(SniperRifle);
        public const string SPAS = WeaponPathGun + nameof(SPAS);
        public const string SubmachineGun = WeaponPathGun + nameof(SubmachineGun);

        public const string BaseballBat = WeaponPathMelee + nameof(BaseballBat);
        /// <summary>
        /// The underscore is part of the path, which nameof(BattleAxe) would lose.
        /// </summary>
        public const string BattleAxe = WeaponPathMelee + "Battle_Axe";
        public const string CattleProd = WeaponPathMelee + nameof(CattleProd);
        public const string Chainsaw = WeaponPathMelee + nameof(Chainsaw);
        public const string Chair = WeaponPathMelee + nameof(Chair);
        public const string Flail = WeaponPathMelee + nameof(Flail);
        public const string FlamingTorch = WeaponPathMelee + nameof(FlamingTorch);
        public const string GolfClub = WeaponPathMelee + nameof(GolfClub);
        public const string Hammer = WeaponPathMelee + nameof(Hammer);
        public const string Katana = WeaponPathMelee + nameof(Katana);
        public const string Lawnmower = WeaponPathMelee + nameof(Lawnmower);
        public const string Nunchucks = WeaponPathMelee + nameof(Nunchucks);
        public const string RiotShield = WeaponPathMelee + nameof(RiotShield);
        public const string Sai = WeaponPathMelee + nameof(Sai);

        public const string Lightning = WeaponPathOther + nameof(Lightning);

        /// <summary>
        /// Projectiles have paths apart from the guns' own, so AlienGun and AlienGunBolt are
        /// separate entries in the resource cache, each with its own count of holders.
        /// </summary>
        public const string AlienGunBolt = WeaponPathProjectile + nameof(AlienGunBolt);
        public const string Cannonball = WeaponPathProjectile + nameof(Cannonball);
        public const string FlintlockBullet = WeaponPathProjectile + nameof(FlintlockBullet);
        public const string GenericBullet = WeaponPathProjectile + nameof(GenericBullet);
        public const string GenericShot = WeaponPathProjectile + nameof(GenericShot);

        public const string Boomerang = WeaponPathRandom + nameof(Boomerang);
        public const string Burger = WeaponPathRandom + nameof(Burger);
        public const string Cat = WeaponPathRandom + nameof(Cat);
        public const string Coconut = WeaponPathRandom + nameof(Coconut);
        public const string Crockery = WeaponPathRandom + nameof(Crockery);
        public const string Dinosaur = WeaponPathRandom + nameof(Dinosaur);
        public const string Football = WeaponPathRandom + nameof(Football);
        public const string Hose = WeaponPathRandom + nameof(Hose);
        public const string Ladder = WeaponPathRandom + nameof(Ladder);
        public const string Microphone = WeaponPathRandom + nameof(Microphone);
        /// <summary>
        /// Spelled out for its underscore, giving "Templates/weapon/random/Pepper_Spray".
        /// </summary>
        public const string PepperSpray = WeaponPathRandom + "Pepper_Spray";
        public const string Pineapple = WeaponPathRandom + nameof(Pineapple);
        public const string Snowball = WeaponPathRandom + nameof(Snowball);
        /// <summary>
        /// Staple and Stapler differ by one letter but do not clash, as the cache compares whole
        /// paths and not beginnings.
        /// </summary>
        public const string Staple = WeaponPathRandom + nameof(Staple);
        public const string Stapler = WeaponPathRandom + nameof(Stapler);
        public const string Table = WeaponPathRandom + nameof(Table);
        public const string Trolley = WeaponPathRandom + nameof(Trolley);

        /// <summary>
        /// Every path in this class starts here, so a change moves them all at once. It may stand
        /// below its uses because constants are resolved at compile time, whatever their order.
        /// </summary>
        private const string Root = "Templates/";
    }
}
