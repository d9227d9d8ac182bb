/*
 * Sets up the camera with its shake, the backdrop, four box colliders around the play space, and
 * the named spots. Sizes follow from the screen's aspect at the time of the build, through
 * WallFaceAt. The shake and the reference points are stored on the game for other code, and
 * scene.Camera has to exist beforehand.
 */
namespace Wallop.Scenes;

/// <summary>The room: its camera, backdrop, walls and named spots.</summary>
internal static class Room
{
    public const float FloorY = -3.8f;
    public const float RoofY = 4.7f;

    public const float WallInset = 0.7f;
    /// <summary>
    /// Colliders are placed by their centres, so half of this is added outwards to bring the inner
    /// face to the wanted line: the floor's centre is at -3.8 - 3 = -6.8, its top at -3.8.
    /// </summary>
    private const float Thickness = 6;
    private const float Span = 80;
    private const float BackdropDepth = 10;

    // The backdrop overhangs the view by more than the camera shakes.
    private const float Overhang = 1.03f;

    /// <summary>The x of the right wall's face on this screen.</summary>
    public static float HalfWidth => WallFaceAt(Screen.Aspect);

    public static void Build(MainScene scene)
    {
        scene.Game.camera_shake = new Vibration
        {
            speed = 6,
            limits_pos = new Vector3(0.11f, 0.09f, 0),
            limits_rot = new Vector3(0, 0, 0.3f),
            animation_curve = Curves.Jolt,
        };
        // The same Vibration object is on the camera and in the game's camera_shake, so code that
        // reaches it through the game moves this camera.
        scene.Add(new SceneObject("Main Camera").At(0, 0, -10)
            .With(scene.Camera).With(new CameraResizer()).With(scene.Game.camera_shake));
        scene.Add(Backdrop(scene.Camera));

        // Drawn once behind the real one, so that it is already rasterised when the pinata round starts.
        scene.Add(new SceneObject("Party backdrop").At(0, 0, BackdropDepth + 1)
            .With(new Sprite("Room/Pinata") { Size = new Vector2(Overhang) })
            .With(new Background_Scaler { cam = scene.Camera })
            .With(new AutoDestruct { timeToDeath = 0.2f }));

        var room = scene.Add(new SceneObject("Play space"));
        // Has to be made before the first OnFloor call, which hangs its spot on the floor's owner.
        var floor = Wall(Globals.Floor, 0, FloorY - Thickness / 2, Span, Thickness);
        scene.Game.hole_spawn_loc = OnFloor("Hole", 0, 0);
        // wallPoss holds the right wall's centre for aspects 1 and 2: 4.3 + 3 = 7.3 and 9.3 + 3 =
        // 12.3. The centre grows evenly with the aspect, so a straight blend of the two gives the
        // aspects between. The rbAnim spots lie 4 beyond the wall faces, and as plain spots they
        // do not rise with the floor.
        scene.Game.reference_points = room.Add(new Reference_Points
        {
            wallPoss = new Vector2(WallFaceAt(1), WallFaceAt(2)) + new Vector2(Thickness / 2),
            gamespace_floor = floor,
            gamespace_roof = Wall(Globals.Roof, 0, RoofY + Thickness / 2, Span, Thickness),
            gamespace_left_wall = Wall(Globals.LeftWall, -HalfWidth - Thickness / 2, 0, Thickness, Span),
            gamespace_right_wall = Wall(Globals.RightWall, HalfWidth + Thickness / 2, 0, Thickness, Span),
            rb_spwn = OnFloor("rb_spwn", 0, Anatomy.HipHeight),
            rb_tl = Spot("rb_tl", -HalfWidth + 2, RoofY - 3),
            rb_ml = Spot("rb_ml", -HalfWidth + 2, 0),
            rb_bl = OnFloor("rb_bl", -HalfWidth + 2, Anatomy.HipHeight),
            rb_tr = Spot("rb_tr", HalfWidth - 2, RoofY - 3),
            rb_br = OnFloor("rb_br", HalfWidth - 2, Anatomy.HipHeight),
            rbAnimBL = Spot("rbAnimBL", -HalfWidth - 4, FloorY),
            rbAnimBR = Spot("rbAnimBR", HalfWidth + 4, FloorY),
        });

        BoxCollider Wall(string name, float x, float y, float width, float height) =>
            room.AddChild(new SceneObject(name, Layers.Room).At(x, y)).Add(new BoxCollider(width, height) { Friction = 0.7f });

        // These rise with the floor when the banner lifts it.
        SceneObject OnFloor(string name, float x, float height) =>
            floor.Owner.AddChild(new SceneObject(name).At(x, Thickness / 2 + height));

        SceneObject Spot(string name, float x, float y) => room.AddChild(new SceneObject(name).At(x, y));
    }

    /// <summary>
    /// Half the view's width, for a view that is 10 units high, less the inset. At 16:9 that is
    /// 8.89 - 0.7, about 8.19.
    /// </summary>
    private static float WallFaceAt(float aspect) => 5 * aspect - WallInset;

    /// <summary>
    /// The sprite starts without a picture; the switcher gets it as bgMatt, together with the
    /// pictures to choose from.
    /// </summary>
    private static SceneObject Backdrop(Camera camera) =>
        new SceneObject("Backdrop").At(0, 0, BackdropDepth)
            .With(new Sprite { Size = new Vector2(Overhang) }, out var look)
            .With(new Background_Scaler { cam = camera })
            .With(new BackgroundSwitcher
            {
                bgMatt = look,
                backgrounds = Assets.Pictures("Room/Backdrop_"),
                pinataBackground = Assets.Picture("Room/Pinata"),
            });
}
