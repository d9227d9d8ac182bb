using Wallop.Desktop;

namespace Wallop.Tests;

/// <summary>The real game with a dummy standing in the middle of the room, and ways to bring an event on.</summary>
internal static class EventStage
{
    public static GameController Controller => GameController.Instance;
    public static EventController Scheduler => Controller.eventController;

    public static Playthrough WithADummy(int seed = 1, int width = 1280)
    {
        var game = new Playthrough { Seed = seed, Size = new PixelSize(width, 720) }.AsReturningPlayer().Enter();
        game.Until(() => Controller.characterController is not null);
        game.Wait(2.5f);
        return game;
    }

    /// <summary>Has the scheduler draw this event in the next frame.</summary>
    public static EventObject Bring(this Playthrough game, string id)
    {
        foreach (var row in Scheduler.events)
            row._spawnRatio = row._id == id ? 1 : 0;
        Scheduler.eventCountdown = 0;
        game.Frames(1);
        Assert.Same(Scheduler.events.Single(row => row._id == id).script, Scheduler.activeEvent);
        return Scheduler.activeEvent!;
    }

    /// <summary>Leaves the menu, and the advert that may follow it.</summary>
    public static void LeaveMenu(this Playthrough game)
    {
        Controller.toggle_menu.ReturnToGame();
        game.Frames(3);
        if (!Controller.loadingAdObject.ActiveInScene)
            return;
        game.Until(() => game.CanPress("Close"));
        game.Press("Close");
        game.Until(() => !Controller.IsAMenuActive());
    }

    public static float SeeItOut(this Playthrough game) => game.Until(() => Scheduler.activeEvent is null);

    /// <summary>Runs frames until the event ends, and gives the damage of each frame that had any.</summary>
    public static List<float> Hits(this Playthrough game)
    {
        var hits = new List<float>();
        float before = CrossSessionVariables.exp;
        game.Until(() =>
        {
            if (CrossSessionVariables.exp != before)
                hits.Add(MathF.Round(CrossSessionVariables.exp - before, 2));
            before = CrossSessionVariables.exp;
            return Scheduler.activeEvent is null;
        });
        return hits;
    }

    /// <summary>The events' pictures that reach onto the screen.</summary>
    public static List<string> InView() =>
    [
        .. from sprite in Scheduler.Owner.GetAllInTree<Sprite>()
           where sprite.Owner.Name != "Shadow" && sprite.Alpha > 0
           let nearEdge = Vector2.Abs(sprite.Position.XY()) - sprite.Picture!.Size / Sprite.PixelsPerUnit / 2
           where nearEdge.X < Camera.Main.HalfWidth && nearEdge.Y < Camera.Main.Size
           select sprite.Owner.Name,
    ];

    public static bool AnyLoopSounds() => Scheduler.Owner.GetAllInTree<AudioSource>(includeInactive: true)
        .Exists(each => each is { Loop: true, IsPlaying: true, Volume: > 0 });
}
