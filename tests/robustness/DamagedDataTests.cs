/*
 * Puts broken values into the save or the remote values, or a pipe or folder where a file belongs,
 * then plays one fixed round on top. Tables of keys and values feed the case generators, which
 * hand the theories plain strings and indexes; a theory looks its value up, sets the damage in
 * place and calls PlayARound. The damage has to come first, as PlayARound is what launches the
 * game. PlayARound and VisitEveryPage hold the checks the theories share, so a theory asserts only
 * what is particular to its own damage.
 */
using System.Text.Json;

namespace Wallop.Tests;

/// <summary>
/// Whatever the save and the remote values hold, the game starts and plays. Keys that cannot hide each other's faults are
/// damaged together; with WALLOP_EACH_KEY set, every key has runs of its own, which takes minutes.
/// </summary>
public sealed class DamagedDataTests
{
    private const string Today = "3/4/2026 9:00:00 AM";
    /// <summary>
    /// The last whole second a DateTime can hold: adding a day to it throws instead of giving a
    /// later date.
    /// </summary>
    private const string LastDate = "12/31/9999 11:59:59 PM";
    private const string Garbage = "<size=-9><color=#>|,{\"[\0\ud83d\ude00../";

    /// <summary>These decide how much of the game is open, so each is damaged alone.</summary>
    private static readonly string[] GateKeys = ["tutorial_state", "QuorPrivacyAge", "LastDownloadedLocation"];

    private static readonly string[] OtherKeys =
    [
        "coins", "gems", "level", "exp", "CURRENTCHARACTER", "CURRENTCOSTUME", "WHEELTICKET", "WHEELTUTORIAL", "tutorial_pinata",
        "tutorial_coins", "SFX", "VOICE", "VIBRATION", "HIDEADS", "RATEME", "LASTLANG", "EXPECTEDAPPVERSION",
        "EXPECTEDVERSIONFORREWARD", "PREVIOUSREWARD", "REWARDSCOMPLETED", "NEXTDAYREWARDCLAIMED", "QUEUEDCHESTS", "FREEGEMSTODAY",
        "WHEELSPINNING", "DOUBLEUPCOINS", "DOUBLEUPGEMS",
        "WORDOFTHEDAY", "CURMISSIONS", "GLOCK", "AXE", "*-VID", "COSTUMEGOT=CAP", "COSTUMETOKENS=PARTY", "COSTUMEGOT=CHARCRASH",
        "COSTUMETOKENS=CHARCRASH", "HasSelectedAge", "QuorPrivacyConsent", "QuorInEU", "ShownGDPRConsentForm", "QuorMusicMute",
        "QuorSFXMute", "QuorNotificationIDs", "QuorNotificationMute", "QuorRateMeShown", "TimeOfLastAdvertUpdate", "HOUSEADDATA",
        "LEVELUPOWED", "LEVELUPTICKET", "PINATACOINS", "PINATAPLAYED", "COINSINFLIGHT",
    ];

    /// <summary>
    /// Has to stand above SavedValues, which spreads it: static fields are initialised from top to
    /// bottom, and further down it would still be null there.
    /// </summary>
    private static readonly object[] Numbers = [-1, int.MinValue, int.MaxValue];

    /// <summary>
    /// Cases name these by index, and in a default run the gate keys take only the first
    /// Numbers.Length + 1, so the order decides what they are given: -1, the two int extremes and
    /// NaN.
    /// </summary>
    private static readonly object[] SavedValues =
    [
        .. Numbers, float.NaN, float.NegativeInfinity, float.MaxValue,
        "", "null", "[null]", Garbage, new string('W', 5000), LastDate, "1/1/0001 12:00:00 AM",
    ];

    /// <summary>
    /// Raw JSON, pasted as it is after a key, so a text brings its own quotes. Garbage goes through
    /// the serializer, since its bare quote would spoil the whole file and not just one value.
    /// </summary>
    private static readonly string[] RemoteValues =
    [
        "0", "-1", "2147483647", "-2147483648", "9223372036854775807", "1e300", "-1e300", "1e-40", "\"NaN\"", "\"\"", "true",
        "[1, {}]", "\",,2,,\"", JsonSerializer.Serialize(Garbage),
    ];

    /// <summary>Records that can be read, and hold nonsense.</summary>
    private static readonly (string Key, string Text)[] Records =
    [
        ("WORDOFTHEDAY", $"{new string('W', 500)}|WWW|{Today}"),
        ("FREEGEMSTODAY", $"{Today}|{int.MinValue}"),
        ("CURMISSIONS", Missions("\"rewardQuant\": -500")),
        ("CURMISSIONS", Missions("\"quant\": \"NaN\", \"targetQuant\": \"Infinity\"")),
        ("CURMISSIONS", Missions("\"quant\": -1, \"targetQuant\": 0")),
        ("CURMISSIONS", Missions("\"value\": null, \"difficulty\": null, \"missionType\": 99, \"rewardType\": -1")),
        ("CURMISSIONS", Missions("\"targetQuant\": 5", LastDate)),
        ("CURMISSIONS", """{ "dateTimeRaw": null, "list": null }"""),
    ];

    /// <summary>
    /// Being set is what counts, so WALLOP_EACH_KEY=0 turns it on too.
    /// </summary>
    private static bool EachKey => Environment.GetEnvironmentVariable("WALLOP_EACH_KEY") is not null;

    /// <summary>
    /// By default each of the three gate keys gets indexes 0 to 3 and "the others" all 13 values: 3
    /// * 4 + 13 = 25 cases. With EachKey, no key is cut short.
    /// </summary>
    public static IEnumerable<object[]> SaveCases() =>
        from keys in GateKeys.Concat(EachKey ? OtherKeys : ["the others"])
        from value in Enumerable.Range(0, EachKey || !GateKeys.Contains(keys) ? SavedValues.Length : Numbers.Length + 1)
        select new object[] { keys, value };

    public static IEnumerable<object[]> RemoteCases() =>
        from keys in EachKey ? QuorRemoteConfigData.configKeys.Values : ["all"]
        from json in RemoteValues
        select new object[] { keys, json };

    public static IEnumerable<object[]> RecordCases() =>
        Enumerable.Range(0, Records.Length).Select(index => new object[] { index });

    [Theory]
    [MemberData(nameof(SaveCases))]
    public void TheGamePlaysOnADamagedSave(string keys, int value)
    {
        using var game = Player().Prepare(() =>
        {
            foreach (string key in (keys == "the others" ? OtherKeys : [keys]).SelectMany(ForEachWeapon))
                Save(key, SavedValues[value]);
        });

        PlayARound(game);
    }

    [Theory]
    [MemberData(nameof(RecordCases))]
    public void TheGamePlaysOnARecordOfNonsense(int index)
    {
        using var game = Player().Prepare(() => Save(Records[index].Key, Records[index].Text));

        PlayARound(game);
    }

    [Theory]
    [MemberData(nameof(RemoteCases))]
    public void TheGamePlaysOnDamagedRemoteValues(string keys, string json)
    {
        // With "all", every known key gets the same value in one file, as in { "A": -1, "B": -1 }.
        var members = (keys == "all" ? QuorRemoteConfigData.configKeys.Values : [keys]).Select(key => $"\"{key}\": {json}");
        using var game = Player().WithFile(LocalRemoteValues.FileName, $"{{ {string.Join(", ", members)} }}");

        PlayARound(game);

        // Without this, a run that never fetched the damaged values would pass as well.
        Assert.True(PluginInterface.FirebaseInstance.RemoteConfig.HasFetched);
    }

    [Theory]
    [InlineData(ServiceSettings.FileName)]
    [InlineData(LocalRemoteValues.FileName)]
    [InlineData("remote-cache.json")]
    [InlineData(LocalAnalytics.FileName)]
    [InlineData(LocalAppEvents.FileName)]
    [InlineData(LocalCrashLog.FileName)]
    public void TheGamePlaysWithAPipeOrAFolderInPlaceOfAnyOfItsFiles(string name)
    {
        foreach (string kind in new[] { "pipe", "folder" })
        {
            using var game = Player();
            string path = Path.Combine(game.DataFolder, name);
            // Opening a pipe for reading normally waits for a writer, and none comes here, so a
            // careless open would hang the game, not fail.
            if (kind == "pipe")
                System.Diagnostics.Process.Start("mkfifo", [path])!.WaitForExit();
            else
                Directory.CreateDirectory(path);

            PlayARound(game);

            // Proves that the round earned something. The save is not damaged by value here,
            // whereas in the save cases "exp" may itself be the broken key.
            Assert.True(CrossSessionVariables.exp > 0);
        }
    }

    /// <summary>
    /// Not launched yet, so that the caller can still damage the folder.
    /// </summary>
    private static Playthrough Player() => new Playthrough { Size = new(320, 180) }.AsReturningPlayer();

    /// <summary>
    /// Repeats one mission three times: "quant": -1 gives a list of three { "quant": -1 }.
    /// </summary>
    private static string Missions(string members, string date = Today) =>
        $$"""{ "dateTimeRaw": "{{date}}", "list": [{{string.Join(", ", Enumerable.Repeat($"{{ {members} }}", 3))}}] }""";

    /// <summary>
    /// A leading * stands for each weapon's ID, so "*-VID" becomes one key per weapon, ending in
    /// -VID; other keys pass through unchanged.
    /// </summary>
    private static IEnumerable<string> ForEachWeapon(string key) =>
        key.StartsWith('*') ? Fighting.Weapons().Select(weapon => weapon.ID + key[1..]) : [key];

    /// <summary>
    /// The value's runtime type picks the setter, so a key may be stored as another kind than the
    /// game expects. A value that is neither int, float nor string fails at the cast.
    /// </summary>
    private static void Save(string key, object value)
    {
        switch (value)
        {
            case int whole: Prefs.SetInt(key, whole); break;
            case float number: Prefs.SetFloat(key, number); break;
            default: Prefs.SetString(key, (string)value); break;
        }
    }

    private static void PlayARound(Playthrough game)
    {
        game.Launch().SlapTheDummy();
        game.ReturnToPlay();
        var controller = GameController.Instance;
        // One hit worth a whole level, so that the level-up screen has to open wherever the saved
        // experience stood. It is left again before the pages are visited.
        controller.HurtCharacter(CrossSessionVariables.ExpPerLevel, WeaponGen.SlapId, DamageEffects.DamageTypes.DEFAULT, false);
        Assert.True(controller.level_up_object.Active);
        game.ReturnToPlay();
        Checkup.Run();

        VisitEveryPage(game, controller);
        game.Pause();
        game.Resume();
        game.SlapTheDummy();
        Checkup.Run();
    }

    // By call and not by touch, as a damaged save may well be back in the tutorial, which hides the ways in.
    private static void VisitEveryPage(Playthrough game, GameController controller)
    {
        var menu = controller.toggle_menu;
        // Order matters: the costume lists follow the opening of the costumes tab, and the shelves
        // that of the weapons tab. Index() comes before the filter, so CatBtn gets a shelf's true
        // position: with shelf 1 hidden, the calls are 0, 2, 3. Hidden shelves are picked out
        // while the array is built, before any visit runs.
        Action[] visits =
        [
            .. Enumerable.Range(0, MenuTabs.Free + 1).Select(tab => Opening(tab, Toggle_Menu.Active_Menu.IAP)),
            .. new[] { MenuTabs.Settings, MenuTabs.Missions, MenuTabs.Daily, MenuTabs.Costumes }.Select(tab => Opening(tab)),
            controller.costumeStore.ShowHats,
            controller.costumeStore.ShowCharacters,
            Opening(MenuTabs.Weapons),
            .. controller.store_container.catagories.Index().Where(shelf => !shelf.Item.IsHidden)
                .Select(shelf => (Action)(() => controller.store_container.CatBtn(shelf.Index))),
            () => controller.dailyRewards.Owner.Active = true,
            () => PrizeWheel.Instance.Show(_freeTicket: true, _returnToMenu: true, _dontShowTut: true),
        ];
        // Pages are not closed in between, so each opens over what the last one left. The two
        // frames let it update before the checkup.
        foreach (var visit in visits)
        {
            visit();
            game.Frames(2);
            Checkup.Run();
        }

        // Only builds the action; the menu is opened, and its refusal caught, when the loop calls
        // it.
        Action Opening(int tab, Toggle_Menu.Active_Menu which = Toggle_Menu.Active_Menu.MAIN) =>
            () => Assert.True(menu.Activate_Menu(tab, which));
    }
}
