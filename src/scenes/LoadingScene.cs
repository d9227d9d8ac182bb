namespace Wallop.Scenes;

/// <summary>The first scene: the title over a loading bar.</summary>
internal static class LoadingScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var canvas = Canvas.Create("Loading screen").With(new Image(Shapes.Flat) { Color = Palette.Panel }).Holding(
            Widgets.Rays(1500, Palette.Tab.WithAlpha(0.45f)).At(0, 90),
            Widgets.Icon("UI/Title", 620).Sized(760, 430).At(0, 110).With(Motions.PopIn(0.5f)).Holding(
                Widgets.Text("WALLOP!", 150, Palette.Gold).At(0, -125).Turned(4)),
            Widgets.Bar(Palette.Green, out var fill).Sized(560, 44).Pinned(Anchor.Bottom, 0, 110),
            Widgets.Icon("Effects/Star", 64).CenteredOn(Anchor.Bottom, 330, 132).As(out var spinner),
            Widgets.Text("LOADING", 30).Sized(400, 40).Pinned(Anchor.Bottom, 0, 58));
        fill.AnchorMax = new Vector2(0, 1);
        canvas.AddChild(AgeGate.Build(out var ageSetup));

        // Over the age gate: a player whose save was lost is told so before being asked their age as if new.
        canvas.AddChild(SaveNotices.Build());

        var input = new SceneObject("EventSystem");
        return
        [
            Soundscape.Build(),
            new SceneObject("Camera").With(new Camera()),
            input,
            canvas,
            .. ServiceObjects.Roots(),
            new SceneObject("PreLoader").With(new PreLoader
            {
                loadingProgress = fill,
                loadingSpinner = spinner,
                ageSetup = ageSetup,
                eventSystem = input,
            }),
        ];
    }
}
