/*
 * Has no behaviour of its own beyond holding the enum that names kinds of hit and request.
 */
namespace Wallop.Game.Character;

/// <summary>Owns the kinds of hit and of voice request.</summary>
public sealed class DamageEffects : Behaviour
{
    public enum DamageTypes
    {
        /// <summary>
        /// Values count up from 0 by position, so inserting a name shifts those after it, up to
        /// EQUIPCOSTUME at 18.
        /// </summary>
        DEFAULT,
        SHARP,
        EMBARRASSED,
        FOOD,
        MELEE,
        EXPLOSIVE,
        GUN,
        SPORTS,
        ANIMAL,
        XMAS,
        THROWING,
        WATER,
        SHAKE,
        GASS,
        CATASTROPHICTHING,
        INTRO1,
        INTRO2,
        EQUIPWEP,
        EQUIPCOSTUME,

        // 19 is reserved.
        SHOCKED = 20,
        STRECHED,
        STRECHRELEFE,
        GOBUYSTUFF,
        IAPBUY,
        GOTMISSION,
    }
}
