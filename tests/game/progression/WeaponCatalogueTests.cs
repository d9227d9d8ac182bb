/*
 * Checks the weapon catalogue from both ends: the shipped data as the running game loads it, and
 * small made-up items that show how price codes and missing entries are read. The first two tests
 * start the whole game and go through its store. The others use a bare scene or plain JSON, so
 * they do not depend on the shipped weapons or prices.
 */
using static Wallop.Game.Progression.WeaponItem;

namespace Wallop.Tests;

public class WeaponCatalogueTests
{
    [Fact]
    public void The_shipped_catalogue_is_complete()
    {
        using var game = Fighting.Start();
        var store = Combat.Store;
        var shelves = store.catagories.Where(shelf => !shelf.IsHidden).ToList();
        var weapons = shelves.SelectMany(shelf => shelf.weapons).ToList();

        Assert.False(store.IsNew());
        Assert.All(shelves, shelf => Assert.Equal($"UI/{shelf.cat_name}", shelf.texture!.Name));
        Assert.All(weapons, weapon =>
        {
            Assert.Equal($"UI/Weapons/{weapon.ID}", weapon.sprite!.Name);
            Assert.Equal(weapon.projectile_spawn_name, weapon.projectile_spawn?.Name);
            Assert.DoesNotContain(weapon.ID, (string[])["SFX", "VOICE", "VIBRATION", "RATEME", "HIDEADS", "LASTLANG"]);
        });
        // The weapons on show must between them use each kind of price except the three that
        // describe a state and not a price. Ordering the kinds lines them up with the order of the
        // enum's values.
        Assert.Equal(
            Enum.GetValues<Cost_Type>().Except([Cost_Type.owned, Cost_Type.error, Cost_Type.noObj]),
            weapons.Select(weapon => weapon.Get_Type()).Distinct().Order());
        // Slaps, walls and world events are not bought here but take their damage from the same
        // store, so an absent id would make them harmless.
        Assert.All(
            ["SLAP", "WALL", "AMBULANCE", "BULLS", "REINDEER", "CHOCKET", "DINOSTOMP", "DRAGON"],
            id => Assert.True(store.GetDPS(id) > 0, id));
        Assert.All(["NUKE", "CROSSBOW", "FLAMETHROWER"], id => Assert.Contains(weapons, weapon => weapon.ID == id));
        Assert.True(store.Is_Instant("AXE"));
        Assert.InRange(shelves.Single(shelf => shelf.cat_name == "GUNS").weapons.Single(gun => gun.ID == "GLOCK").cost, 1, 100);
    }

    [Fact]
    public void A_weapon_is_named_and_handed_out_only_once_it_is_owned_and_stays_owned()
    {
        using var game = Fighting.Start();
        var store = Combat.Store;
        // Before it is owned, a weapon gives an empty name and no object, yet counts as
        // obtainable.
        Assert.Equal(("", null, true), (store.GetWepName("GLOCK"), store.GetWeapon("GLOCK"), store.IsWeaponObtainable("GLOCK")));
        // Ids are case-sensitive: the lower-case one matches nothing and yields zeros instead of
        // an exception.
        Assert.Equal((0, 0, false), (store.GetDPS("glock"), store.MaxSpawn("glock"), store.IsWeaponObtainable("glock")));

        store.OnlyUnlockWeapon("GLOCK");
        // Unlocking this way does not equip the weapon.
        Assert.Equal("", Fighting.Hub.activeWeapon);
        Assert.StartsWith("1 / ", store.catagories[0].unlocked_text);

        game.Restart();
        game.Until(() => Stage.SceneName == PreLoader.MainScene);
        // The restart builds a new controller with its own store, so the old reference would not
        // show what was loaded from the save.
        store = GameController.Instance.store_container;
        Assert.Equal(("Pistol", "GLOCK"), (store.GetWepName("GLOCK"), store.GetWeapon("GLOCK")?.Name));
        Assert.False(store.IsWeaponObtainable("GLOCK"));
    }

    /// <summary>
    /// The code is split at each equals sign. VIDGEM=2=40 means 2 videos or 40 gems, and without
    /// adverts only the gems are shown. Plain VID at cost 3 shows videos watched, as in 2/3, or
    /// without adverts 2 gems for each video, hence 6. A count that is no number becomes 0, and a
    /// gem price that is missing or no number leaves the main text empty.
    /// </summary>
    [Theory]
    [InlineData("", 0, false, Cost_Type.coins, "3", "")]
    [InlineData("NULL", 0, false, Cost_Type.error, "3", "")]
    [InlineData("GEMS", 0, false, Cost_Type.error, "3", "")]
    [InlineData("VID", 2, false, Cost_Type.vid, "2/3", "")]
    [InlineData("VID", 2, true, Cost_Type.vid, "6", "")]
    [InlineData("VIDGEM=2=40", 0, false, Cost_Type.vidgem, "0/2", "40")]
    [InlineData("VIDGEM=2=40", 0, true, Cost_Type.vidgem, "40", "40")]
    [InlineData("VIDGEM=two=40", 0, false, Cost_Type.vidgem, "0/0", "40")]
    [InlineData("VIDGEM=2", 0, true, Cost_Type.vidgem, "", "")]
    [InlineData("VIDGEM=2=lots", 0, true, Cost_Type.vidgem, "", "lots")]
    [InlineData("BIG_WHEEL_PRIZE", 0, false, Cost_Type.wheelUnlock, "3", "")]
    public void A_price_code_gives_the_kind_and_the_texts(
        string code, int watched, bool noAds, Cost_Type kind, string cost, string alt)
    {
        using var game = Playthrough.Bare();
        // The item needs an object to hand out; without one its kind would be noObj whatever the
        // code says.
        Assets.Register(TemplateFolder, new Template("TOY", () => new SceneObject()));
        CrossSessionVariables.hideAds = noAds;
        for (int i = 0; i < watched; i++)
            CrossSessionVariables.Watch_Weapon_Vid("TOY", 3);
        var item = new WeaponItem { ID = "TOY", cost = 3, special = code, unlocked = true };

        item.Init();

        Assert.Equal((kind, cost, alt), (item.Get_Type(), item.Get_Cost(), item.Get_Cost_Alt()));
    }

    [Theory]
    [InlineData("TOYS", true)]
    [InlineData("HIDE", false)]
    public void A_weapon_that_the_build_lacks_is_news_unless_it_is_hidden(string category, bool news)
    {
        using var game = Playthrough.Bare();
        // With two dollar signs, only double braces are filled in and single ones stay part of the
        // JSON.
        var shelf = Json.Read<Store_Catagory>($$"""{"cat_name": "{{category}}", "weapons": [{"ID": "LATER", "special": ""}]}""");

        // Load tells whether the shelf holds something this build cannot provide; the HIDE
        // category keeps such weapons from being announced.
        Assert.Equal(news, shelf.Load());
        // Hidden or not, the weapon has no object and falls back to the NULL picture.
        Assert.Equal((Cost_Type.noObj, "UI/Weapons/NULL"), (shelf.weapons[0].Get_Type(), shelf.weapons[0].sprite!.Name));
    }

    [Fact]
    public void An_icon_without_a_placement_is_left_as_it_is()
    {
        var icons = Json.Read<StoreIconContainer>("""{"list": [{"id": "AXE", "rot": {"x": 0, "y": 0, "z": 30}}]}""");

        // A listed icon keeps what the JSON says, so its absent scale stays 0. An id that is not
        // listed gets a neutral placement with scale 1.
        Assert.Equal((30, 0), (icons.GetID("AXE").rot.Z, icons.GetID("AXE").scale));
        Assert.Equal((Vector3.Zero, 1), (icons.GetID("BAT").rot, icons.GetID("BAT").scale));
    }
}
