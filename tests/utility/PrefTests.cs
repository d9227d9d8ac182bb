/*
 * Checks how preferences of scalars, objects and lists reach the store and come back. Each test
 * uses one playthrough and compares the typed wrapper with the raw entry that Prefs holds under
 * the same key. New wrappers on an old key show what was really stored, because a wrapper keeps
 * the value it has read.
 */
namespace Wallop.Tests;

public sealed class PrefTests : IDisposable
{
    private readonly Playthrough game = Playthrough.Bare();

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryScalarKindSurvivesARestart()
    {
        // Assigning Value is enough to store it; nothing here calls SaveData before the restart.
        new QuorPrefBool("bool", false).Value = true;
        new QuorPrefInt("int", 0).Value = -7;
        new QuorPrefFloat("float", 0).Value = 0.25f;
        new QuorPrefString("text", "").Value = "héllo";
        new QuorPrefLong("long", 0).Value = long.MinValue;
        new QuorPrefUint("uint", 0).Value = uint.MaxValue;
        // A quotient with no short decimal form, so it comes back equal only if the stored form
        // keeps full precision.
        new QuorPrefDouble("double", 0).Value = 1e-300 / 3;
        game.Restart();

        // A bool is stored as the integer 1, and a uint as text, since its maximum doesn't fit in
        // an int.
        Assert.Equal(1, Prefs.Get("bool"));
        Assert.Equal("4294967295", Prefs.Get("uint"));
        Assert.True(new QuorPrefBool("bool", false).Value);
        Assert.Equal(-7, new QuorPrefInt("int", 0).Value);
        Assert.Equal(0.25f, new QuorPrefFloat("float", 0).Value);
        Assert.Equal("héllo", new QuorPrefString("text", "").Value);
        Assert.Equal(long.MinValue, new QuorPrefLong("long", 0).Value);
        Assert.Equal(uint.MaxValue, new QuorPrefUint("uint", 0).Value);
        Assert.Equal(1e-300 / 3, new QuorPrefDouble("double", 0).Value);
        Assert.Contains("QuorPrefBool: bool\nDefault:False", game.Logged);
    }

    [Fact]
    public void AScalarReadsTheStoreOnceAndOnlyOneIsTrue()
    {
        var flag = new QuorPrefBool("flag", true);
        // Asking for the key doesn't load the value: otherwise the default, true, would be fixed
        // before the 2 is stored.
        Assert.False(flag.HasKey);

        Prefs.SetInt("flag", 2);
        Assert.False(flag.Value);
        // The first read found 2, which counts as false, and the wrapper keeps that answer
        // although the store now says 1.
        Prefs.SetInt("flag", 1);
        Assert.False(flag.Value);
    }

    /// <summary>
    /// The last case begins like a number: reading only its leading digits would give 1 instead of
    /// the default.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("twelve")]
    [InlineData("1-2")]
    public void ANumberThatDoesNotParseReadsAsTheDefault(string stored)
    {
        Prefs.SetString("n", stored);
        Assert.Equal(5, new QuorPrefLong("n", 5).Value);
        Assert.Equal(6u, new QuorPrefUint("n", 6).Value);
        Assert.Equal(7.5, new QuorPrefDouble("n", 7.5).Value);
    }

    [Fact]
    public void AnObjectIsSavedWhenReplacedButNotWhenChangedInPlace()
    {
        var written = new Score { points = 3 };
        var pref = new QuorPrefCClean<Score>("score", new Score()) { Value = written };
        var held = pref.Value!;
        Assert.NotSame(written, held);

        held.points = 4;
        // Assigning the object already held writes nothing, so the store keeps 3 points until
        // SaveData is called.
        pref.Value = held;
        Assert.Equal("{\"points\":3}", Prefs.Get("score"));
        pref.SaveData();
        Assert.Equal(4, new QuorPrefCDirty<Score>("score", null).Value!.points);

        // Equality looks at the held object, not at the key: here both hold the same instance. The
        // next pair shares a key and equal points but not the instance, so it differs.
        Assert.True(pref == new QuorPrefCDirty<Score>("other", held));
        Assert.True(pref != new QuorPrefCDirty<Score>("score", null));
    }

    [Fact]
    public void BrokenJsonWarnsFallsBackAndIsLeftInTheStore()
    {
        Prefs.SetString("broken", "{oops");
        var fallback = new Score();

        // An absent key gives an empty list without a warning, so the three warnings counted below
        // belong to the three broken reads.
        Assert.Empty(new QuorPrefListClean<int>("absent").Value);
        Assert.Same(fallback, new QuorPrefCClean<Score>("broken", fallback).Value);
        Assert.Same(fallback, new QuorPrefCDirty<Score>("broken", fallback).Value);
        Assert.Empty(new QuorPrefListDirty<int>("broken").Value);

        var warnings = game.LogEntries.Where(entry => entry.Level == Log.Level.Warning).ToList();
        Assert.Equal(3, warnings.Count);
        Assert.All(warnings, warning => Assert.StartsWith("SetUpPref:\"broken\" of type", warning.Message));
        Assert.Equal("{oops", Prefs.Get("broken"));
    }

    [Fact]
    public void AListSavesItselfAfterAdditionsAndRemovalsOnly()
    {
        // Each step starts from the list the last one left. RemoveAt(2) drops 5 from [3,17,5,8,9].
        // Clear empties the list but doesn't save, so the text stays [3,17] until Remove, though
        // it finds no 99, saves the empty list. A list assigned through Value saves its own later
        // additions too.
        var pref = new QuorPrefListClean<int>("ids");
        (Action<EventList<int>> Change, string Saved)[] steps =
        [
            (list => list.Add(3), "[3]"),
            (list => list.AddRange([17, 5, 8, 9]), "[3,17,5,8,9]"),
            (list => list.RemoveAt(2), "[3,17,8,9]"),
            (list => list.RemoveRange(2, 2), "[3,17]"),
            (list => list.Clear(), "[3,17]"),
            (list => list.Remove(99), "[]"),
            (_ => pref.Value = [1], "[1]"),
            (list => list.Add(2), "[1,2]"),
        ];
        foreach (var (change, saved) in steps)
        {
            change(pref.Value);
            Assert.Equal(saved, Prefs.Get("ids"));
        }
    }

    [Fact]
    public void WithoutAutosaveAListWaitsToBeSavedAndSavingItUnreadLosesNothing()
    {
        Prefs.SetString("ids", "[1]");
        var pref = new QuorPrefListClean<int>("ids", autosave: false);
        // Nothing has been read yet, so saving an unloaded, empty list here would overwrite the
        // stored [1].
        pref.SaveData();
        pref.Value.Add(2);
        Assert.Equal("[1]", Prefs.Get("ids"));

        pref.SaveData();
        Assert.Equal("[1,2]", Prefs.Get("ids"));
    }

    public sealed class Score
    {
        public int points;
    }
}
