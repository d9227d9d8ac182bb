/*
 * Manages the dummy's hat and skin and throws coins, letters and hat tokens. The three Drop
 * methods refuse once dead is set, and otherwise take place and velocity from NextThrow. SwitchHat
 * keeps activeHat as the single hat worn, which RemoveHat and ShowHideHat act on.
 */
using static Wallop.Game.Character.DamageEffects;

namespace Wallop.Game.Character;

// What the dummy wears, and what it throws from the top of its head.
public sealed partial class New_Character_Controller
{
    private const float ThrowSpeed = 10;

    /// <summary>Given to a hat's pictures, so that they flash and vanish down the hole with the head.</summary>
    public Material? hatMaterial;
    public required Template daillyLetterTemplate, hatTokenTemplate;
    public required DailyLetter[] dailyLetters;

    /// <summary>
    /// Tells the caller whether a coin was really thrown.
    /// </summary>
    public bool DropCoin()
    {
        if (dead)
            return false;
        var (place, velocity) = NextThrow();
        var coin = WeaponGen.Instance.SpawnCoin(place);
        coin.rigbody.Velocity = velocity;
        coin.Owe();
        return true;
    }

    public void DropLetter(char _char)
    {
        if (dead)
            return;
        var (place, velocity) = NextThrow();
        // A letter without an entry and an entry without a picture end alike: an error is logged
        // and nothing is thrown.
        if (Array.FindLast(dailyLetters, letter => letter.character == _char)?.spawnSprite is { } picture)
            daillyLetterTemplate.Spawn(place).Require<DailyLetterObject>().Init(picture, velocity);
        else
            EditorDebug.LogError($"ERROR Count not find-{_char}");
    }

    public void DropHatToken(CostumeItem _item)
    {
        if (dead)
            return;
        var (place, velocity) = NextThrow();
        hatTokenTemplate.Spawn(place).Require<HatDropObject>().Init(_item.Icon, velocity, _item);
    }

    public void SwitchHat(Template _hat, Vector3 _offset, bool _spawning)
    {
        // The old hat goes first; once activeHat is overwritten nothing here could remove it.
        RemoveHat();
        // The offset follows the head's own axes: Y along its up, X along its forward. Z is not
        // used.
        var place = hatpoint.Position + hatpoint.Up * _offset.Y + hatpoint.Forward * _offset.X;
        activeHat = _hat.Spawn(place, hatpoint.Rotation, hatpoint);
        foreach (var sprite in activeHat.GetAllInTree<Sprite>(includeInactive: true))
            sprite.Material ??= hatMaterial;
        if (!_spawning)
            animations.PlayConditionalAudio(DamageTypes.EQUIPCOSTUME, _break: false);
    }

    public void RemoveHat()
    {
        activeHat?.Destroy();
        activeHat = null;
    }

    public void ShowHideHat(bool _showHide) => activeHat?.Active = _showHide;

    public void SwitchSkin(Texture? _text) => injuryHandler?.SetBase(_text);

    private (Vector3 Position, Vector3 Velocity) NextThrow()
    {
        float side = Rng.Range(-1f, 1f);
        // Sideways at most as much as upwards, so within 45 degrees of vertical. Normalising keeps
        // the speed at 10 for each throw: a side of 1 gives about (7.07, 7.07). An exact 0 is
        // nudged to 0.1, so nothing flies straight up.
        return (top.Position + Vector3.UnitY, new Vector3(side == 0 ? 0.1f : side, 1, 0).Normalized() * ThrowSpeed);
    }
}
