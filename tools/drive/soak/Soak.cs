using Wallop.Game.Core;
using Wallop.Game.Progression;
using Wallop.Game.Weapons;
using Wallop.Ui;

namespace Wallop.Drive;

/// <summary>A long run of the monkey that watches the game's health, its growth, and how much of it was reached.</summary>
public sealed class Soak(Playthrough game)
{
    private const float SecondsBetweenCheckups = 2;
    private const int MinutesToADay = 3;

    // Pools are filled when first needed, so the first half may grow freely and the second a little.
    private const int FewestMinutesToJudgeGrowth = 20;
    private const float MostObjectGrowth = 1.05f;
    private const float MostMemoryGrowth = 1.03f;

    // Resident memory is judged from the fifth minute, when the screens have been drawn once. The pages of the C library and
    // the graphics driver come and go by several megabytes, so the middle of a few minutes is compared with the end's.
    private const int FirstMinuteOfResidentMemory = 5;
    private const float MostResidentGrowth = 1.04f;

    private readonly List<(int Objects, long Bytes, long Resident)> sizes = [];
    private readonly SortedSet<string> reached = [], weapons = [];

    /// <summary>The most resident memory allowed from the fifth minute on, if any.</summary>
    public float? MostResidentMb { get; init; }

    /// <summary>The screens, pages and world events that were up at some check-up.</summary>
    public IReadOnlySet<string> Reached => reached;

    /// <summary>Plays, and gives the figures in one line. After each minute the dummy must still be there to slap.</summary>
    public string Run(int minutes)
    {
        // Sounds and pictures that are loaded when first needed would look like growth.
        if (minutes >= FewestMinutesToJudgeGrowth)
            Assets.WarmUp().Wait();

        var monkey = new Monkey(game, NoteWhatShows);
        for (int minute = 1; minute <= minutes; minute++)
        {
            for (var end = game.Now.AddMinutes(1); game.Now < end;)
            {
                monkey.Play(SecondsBetweenCheckups);
                Checkup.Run();
            }
            game.SlapTheDummy();
            game.Forget();
            sizes.Add((CountObjects(), GC.GetTotalMemory(forceFullCollection: true), ResidentBytes()));
            game.Echo?.WriteLine($"Soak minute {minute}: {Memory(sizes[^1])}");
            long residentMb = sizes[^1].Resident >> 20;
            Checkup.Require(minute < FirstMinuteOfResidentMemory || !(residentMb > MostResidentMb),
                $"The game grows in resident_mb: {residentMb} at minute {minute}, above {MostResidentMb}");
            HandOverWeapon(game.Seed * minutes + minute);
            if (minute % MinutesToADay == 0)
                MinimiseOvernight();
        }

        var early = sizes[..Math.Max(minutes / 2, 1)];
        var late = sizes[^Math.Max(minutes / 6, 1)..];
        var (objects, objectsLater) = (early.Max(size => size.Objects), late.Min(size => size.Objects));
        var (bytes, bytesLater) = (early.Max(size => size.Bytes), late.Min(size => size.Bytes));
        int first = Math.Min(FirstMinuteOfResidentMemory, minutes) - 1;
        long resident = Middle(sizes[first..Math.Min(first + late.Count, minutes)].Select(size => size.Resident));
        long residentLater = Middle(late.Select(size => size.Resident));
        (string Figure, bool Grew)[] growth =
        [
            ($"objects={objects}>{objectsLater}", objectsLater > objects * MostObjectGrowth),
            ($"heap_kb={bytes >> 10}>{bytesLater >> 10}", bytesLater > bytes * MostMemoryGrowth),
            ($"resident_mb={resident >> 20}>{residentLater >> 20}", residentLater > resident * MostResidentGrowth),
        ];
        string figures = string.Join(' ', growth.Select(each => each.Figure));
        string grown = string.Join(", ", growth.Where(each => each.Grew).Select(each => each.Figure.Split('=')[0]));
        Checkup.Require(grown == "" || minutes < FewestMinutesToJudgeGrowth, $"The game grows in {grown}: {figures}");
        return $"{figures} level={CrossSessionVariables.level} tutorial={CrossSessionVariables.tutorialState} "
            + $"weapons={string.Join(',', weapons)} reached={string.Join(',', reached)} "
            + $"resident_mb_each_minute={string.Join(',', sizes.Select(size => size.Resident >> 20))}";
    }

    private static long Middle(IEnumerable<long> values)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }

    // What the process holds in memory, the pages of native libraries and the graphics driver included.
    private static long ResidentBytes() => Status("VmRSS") is { } kilobytes ? kilobytes << 10 : Environment.WorkingSet;

    // A field of the kernel's account of this process, in kilobytes; null where there is none.
    private static long? Status(string field)
    {
        const string File = "/proc/self/status";
        if (!System.IO.File.Exists(File))
            return null;
        string? line = System.IO.File.ReadLines(File).FirstOrDefault(each => each.StartsWith(field + ":", StringComparison.Ordinal));
        return line is not null && long.TryParse(line[(field.Length + 1)..].Trim().Split(' ')[0], out long kilobytes)
            ? kilobytes
            : null;
    }

    private string Memory((int Objects, long Bytes, long Resident) size)
    {
        var gpu = game.Window?.Surface.GpuCache ?? default;
        var malloc = NativeHeap.Figures();
        return $"objects={size.Objects} heap_kb={size.Bytes >> 10} resident_mb={size.Resident >> 20} "
            + $"anon_mb={Status("RssAnon") >> 10} file_mb={Status("RssFile") >> 10} "
            + $"gc_committed_mb={GC.GetGCMemoryInfo().TotalCommittedBytes >> 20} "
            + $"malloc_used_mb={malloc.Used >> 20} malloc_free_mb={malloc.Free >> 20} malloc_mapped_mb={malloc.Mapped >> 20} "
            + $"rasters={DrawingMemory.Rasters.Count}/{DrawingMemory.Rasters.Bytes >> 10}kb "
            + $"uploads={DrawingMemory.Uploads.Count}/{DrawingMemory.Uploads.Bytes >> 10}kb "
            + $"gpu={gpu.Count}/{gpu.Bytes >> 10}kb skia_kb={DrawingMemory.SkiaCacheBytes >> 10} "
            + $"glyphs_kb={DrawingMemory.GlyphCacheBytes >> 10}";
    }

    // The stores make their cards at the first visit, which may come at any time, and keep them.
    private static int CountObjects()
    {
        var (weapons, costumes) = (GameController.Instance.store_container, CostumeStore.Instance);
        Behaviour[] cards = [.. weapons.categoryBtns, .. weapons.weaponBtns, .. costumes.costumeBtns];
        return Stage.AllObjects().Count() - cards.Sum(card => card.Owner.Tree().Count());
    }

    // By itself the monkey seldom gets to the far end of a shelf, or to the weapons that must be won.
    private static void HandOverWeapon(int turn)
    {
        var all = GameController.Instance.store_container.catagories
            .Where(shelf => !shelf.IsHidden).SelectMany(shelf => shelf.weapons).ToList();
        if (Tutorial.IsDone)
            WeaponGen.Instance.SetWeapon(all[Math.Abs(turn % all.Count)].spawn_obj);
    }

    private static string NameOf(SceneObject screen) => screen.Name is "Content" or "Cover" ? screen.Parent!.Name : screen.Name;

    private void MinimiseOvernight()
    {
        game.Pause();
        game.Now += TimeSpan.FromDays(1);
        game.Resume();
    }

    private void NoteWhatShows()
    {
        if (Stage.SceneName != PreLoader.MainScene)
            return;
        reached.UnionWith(Stage.FindAll<TouchBlocker>().Select(blocker => NameOf(blocker.Owner)));
        reached.UnionWith(Stage.FindAll<Menu_Pages>().SelectMany(pages => pages.Owner.Children)
            .Where(page => page.Active).Select(page => page.Name));
        if (PinataController.Instance.Active)
            reached.Add("Pinata");
        if (GameController.Instance.eventController.activeEvent is { } running)
            reached.Add(running.Owner.Name);
        if (WeaponGen.Instance.activeCache.Exists(copy => copy.IsAlive() && copy.Owner.Active))
            weapons.Add(WeaponGen.Instance.activeWeapon);
    }
}
