namespace Wallop.Tests;

public sealed class InputTests : IDisposable
{
    private static readonly Vector2 Here = new(100, 200);
    private static readonly Vector2 There = new(300, 400);

    private readonly Playthrough game = Playthrough.Bare();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ClicksBetweenTwoFramesAreEachATapWhereTheyFell()
    {
        foreach (var point in new[] { Here, There })
        {
            Input.SendMove(point);
            Input.SendButton(point, down: true);
            Input.SendButton(point, down: false);
        }

        Assert.Equal(
        [
            new(Here, TouchPhase.Began), new(Here, TouchPhase.Ended),
            new(There, TouchPhase.Began), new(There, TouchPhase.Ended), null,
        ], Touches(5));
    }

    [Fact]
    public void LosingFocusLiftsTheFingerAndTheKeysOnce()
    {
        game.DownOnScreen(Here);
        Input.SendKey(Key.Left, down: true);
        Input.SendMove(There);

        game.Loop.SetFocused(false);
        Input.SendButton(There, down: false);

        Assert.Equal([new(There, TouchPhase.Ended), null], Touches(2));
        Assert.False(Input.IsHeld(Key.Left));
    }

    [Fact]
    public void EachPressOfTheBackKeyIsTakenOnce()
    {
        var takenIn = new List<long>();
        for (int takers = 0; takers < 2; takers++)
            Stage.Add(new SceneObject().With(new Probe { OnHook = hook => TakeBackInFrame(hook, takenIn) }));

        Input.SendBack();
        Input.SendBack();
        game.Frames(4);

        Assert.Equal([1, 2], takenIn);
    }

    private static void TakeBackInFrame(string hook, List<long> takenIn)
    {
        if (hook == "Frame" && Input.TakeBack())
            takenIn.Add(Time.FrameCount);
    }

    private List<Touch?> Touches(int frames) =>
    [
        .. Enumerable.Range(0, frames).Select(_ =>
        {
            game.Frames(1);
            return Input.Touch;
        }),
    ];
}
