using Wallop.Desktop;

namespace Wallop.Tests;

public sealed class ScriptTests : IDisposable
{
    private readonly List<string> pressed = [];
    private readonly Playthrough game;

    public ScriptTests() => game = new Playthrough { Scene = Counter, Size = new PixelSize(640, 360) };

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("wait 1.5 # a remark\n\n# another\nget Time.FrameCount", "90")]
    [InlineData("until Time.FrameCount 7\nget Time.FrameCount", "7")]
    [InlineData("get Device.Network\nget App.QuitRequested\nget Camera.Main\nget Input.Touch",
        "ReachableViaLocalAreaNetwork|False|present|null")]
    [InlineData("get Stage.RootList[1].Name\nget Stage.Roots[9].Name\nget Stage.Scenes[Bare]", "Counter|null|present")]
    [InlineData("call Camera.Main.Owner.Destroy\nwait 0.1\nget Camera.Main", "null")]
    [InlineData("call Maths.Lerp 1 2 0.25\ncall Prefs.SetString k \"two #words\"\ncall Prefs.GetString k", "1.25|two #words")]
    [InlineData("pref a\npref a int -3\npref b float 0.5\nget Prefs.Store.values[a]\npref c text \"\"\nrestart\npref b\npref c",
        "null|-3|0.5|")]
    [InlineData("wait 60\nget Clock.Now.Minute\nrestart 2026-03-09T06:30\nget Clock.Now.Day\nget Time.FrameCount", "1|9|0")]
    [InlineData("pause\nwait 5\nresume\nget Time.FrameCount\nget Clock.Now.Second", "1|5")]
    [InlineData("down 0 0\nmove 5 -2.5 0.5\nget Input.Touch.Position.X\nup\nget Input.Touch.Phase\nget Time.FrameCount",
        "1000|Ended|32")]
    [InlineData("down 3 3\nmove Camera.Main 0.1\nget Input.PointerPosition.Y", "360")]
    [InlineData("slide Volume 0.75\nget Stage.Roots[1].Children[4].Behaviours[0].Value", "75")]
    [InlineData("ui", "text \"BUY ONE\"|control \"Buy\" \"BUY ONE\"|control \"Volume\"|control \"Quit\"")]
    public void AScriptPrints(string script, string lines)
    {
        var (code, output, errors) = Run(script);

        Assert.Equal((0, ""), (code, errors));
        Assert.Equal(lines.Split('|'), output.Split(Environment.NewLine)[..^1]);
    }

    [Theory]
    [InlineData("press Nothing", "absent")]
    [InlineData("press Sold", "disabled")]
    [InlineData("press Behind", "covered")]
    [InlineData("until Time.Scale 2 0.5", "it is 1")]
    [InlineData("get Time.Scael", "no value named Scael")]
    [InlineData("call Prefs.SetInt k many", "no method")]
    [InlineData("call Assets.Sound Nothing", "FileNotFoundException")]
    [InlineData("wait soon", "not a number")]
    [InlineData("press \"BUY", "quote")]
    [InlineData("dance", "Not a command")]
    public void AFailedCommandEndsTheScriptWithItsLine(string command, string why)
    {
        var (code, output, errors) = Run($"wait 0.1\n{command}\nget Time.Scale");

        Assert.Equal((1, ""), (code, output));
        Assert.StartsWith("line 2: ", errors);
        Assert.Contains(why, errors);
    }

    [Fact]
    public void AButtonIsPressedByCaptionNameOrPlace()
    {
        Run("press \"BUY ONE\"\npress Buy\ntap Stage.Roots[1].Children[0]\npress Quit");

        Assert.Equal(["Buy", "Buy", "Buy", "Quit"], pressed);
    }

    [Fact]
    public void AShotIsThePictureAtTheGivenSize()
    {
        string file = Path.Combine(game.DataFolder, "new folder", "shot.png");

        Run($"shot \"{file}\"");

        var shot = Texture.Decode(File.ReadAllBytes(file))!;
        Assert.Equal(new Vector2(640, 360), shot.Size);
        Assert.Contains(Enumerable.Range(0, shot.Width), x => shot.GetPixel(x, 180) == Color.White);
    }

    [Fact]
    public void TheMonkeyRepeatsItselfAndSparesQuit()
    {
        Run("monkey 120");
        string[] first = [.. pressed];
        pressed.Clear();
        Run("monkey 120");

        Assert.Equal(["Buy"], first.Distinct());
        Assert.Equal(first, pressed);
    }

    [Fact]
    public void MeasureCountsWhatTheGameAllocatesAndNothingOfItsOwn()
    {
        game.Launch().Wait(1);
        Assert.Equal(0, game.Measure(1).BytesPerFrame);

        Stage.Add(new SceneObject().With(new Probe { OnHook = hook => GC.KeepAlive(hook == "Frame" ? new byte[5000] : null) }));

        Assert.Matches(@"^update_p50_us=\d+ update_p99_us=\d+ physics_p50_us=\d+ draw_p99_us=0 bytes_per_frame=50\d\d$",
            $"{game.Measure(1)}");
    }

    private (int Code, string Output, string Errors) Run(string script)
    {
        using StringWriter output = new(), errors = new();
        int code = new Script(game, output, errors).Run(new StringReader(script));
        return (code, output.ToString(), errors.ToString());
    }

    private IEnumerable<SceneObject> Counter() =>
    [
        Canvas.Create("Counter").Holding(
            Button("Buy", 0).Holding(new UiObject().Filling().With(new Label("BUY ONE", 40))),
            Button("Sold", 100, enabled: false),
            Button("Behind", 200),
            Row("Cover", 200).With(new TouchBlocker()),
            Row("Volume", -100).With(new Slider(0, 100) { WholeNumbers = true }),
            Button("Quit", -200)),
    ];

    private static UiObject Row(string name, float y) => new UiObject(name).Sized(300, 80).CenteredOn(new Vector2(0.5f), 0, y);

    private UiObject Button(string name, float y, bool enabled = true) =>
        Row(name, y).With(new Button(() => pressed.Add(name)) { Interactable = enabled });
}
