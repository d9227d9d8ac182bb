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

    private readonly List<(int Objects, long Bytes)> sizes = [];
    private readonly SortedSet<string> reached = [], weapons = [];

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
            sizes.Add((CountObjects(), GC.GetTotalMemory(forceFullCollection: true)));
            HandOverWeapon(game.Seed * minutes + minute);
            if (minute % MinutesToADay == 0)
                MinimiseOvernight();
        }

        var early = sizes[..Math.Max(minutes / 2, 1)];
        var late = sizes[^Math.Max(minutes / 6, 1)..];
        var (objects, objectsLater) = (early.Max(size => size.Objects), late.Min(size => size.Objects));
        var (bytes, bytesLater) = (early.Max(size => size.Bytes), late.Min(size => size.Bytes));
        string figures = $"objects={objects}>{objectsLater} heap_kb={bytes >> 10}>{bytesLater >> 10}";
        bool grows = objectsLater > objects * MostObjectGrowth || bytesLater > bytes * MostMemoryGrowth;
        Checkup.Require(!grows || minutes < FewestMinutesToJudgeGrowth, $"The game grows: {figures}");
        return $"{figures} level={CrossSessionVariables.level} tutorial={CrossSessionVariables.tutorialState} "
            + $"weapons={string.Join(',', weapons)} reached={string.Join(',', reached)}";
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
