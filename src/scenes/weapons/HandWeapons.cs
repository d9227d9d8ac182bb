/*
 * Builds the weapons that hurt by touching the dummy. Solid makes the common part: a body, its
 * colliders and a separate drawing. Steered adds a controller that follows the finger and a
 * KeepAiming that turns the weapon, while Weight adds a drag controller and leaves the turning to
 * physics. Both finish with a TidyAway that knows the controller and the drawing. Dart and
 * Chainsaw start from Steered and then change what it set.
 */
using static Wallop.Game.Character.DamageEffects;
using static Wallop.Scenes.Bits;
using static Wallop.Scenes.WeaponParts;

namespace Wallop.Scenes;

/// <summary>The weapons that are steered or thrown into the dummy: blades, the glove, darts and dead weights.</summary>
internal static class HandWeapons
{
    /// <summary>
    /// Centres and edges are in drawing pixels, widths and heights in world units. The shapes are
    /// created inside the functions, so two weapons never share a collider.
    /// </summary>
    public static Template[] All =>
    [
        new("AXE", () => Steered("AXE", DamageTypes.SHARP, mass: 2.5f, edge: Pixel(-60, -62), follow: 16, tilt: 22,
            Box(Pixel(-10, -62), 1.25f, 1.1f), Box(Pixel(17, 40), 0.3f, 1.55f)).Owner),
        new("SWORD", () => Steered("SWORD", DamageTypes.SHARP, mass: 1.5f, edge: Pixel(-110, 0), follow: 22, tilt: 20,
            Box(default, 3.3f, 0.5f)).Owner),
        new("BOXINGGLOVE", () => Steered("BOXINGGLOVE", DamageTypes.SPORTS, mass: 3, edge: Pixel(60, 20), follow: 26, tilt: 5,
            Box(default, 1.8f, 1.15f)).Owner),
        new("DART", Dart),
        new("CHAINSAW", Chainsaw),
        new("ANVIL", () => Weight("ANVIL", DamageTypes.THROWING, mass: 16, "AnvilClang", Box(Pixel(0, 2), 1.8f, 1.25f))),
        new("BOWLINGBALL", () =>
            Weight("BOWLINGBALL", DamageTypes.SPORTS, mass: 7, "Bowling", new SphereCollider(0.65f) { Bounce = 0.3f })),
    ];

    /// <summary>
    /// A default centre puts the box on the weapon's origin; the flat point gets a Z of 0.
    /// </summary>
    private static BoxCollider Box(Vector2 centre, float width, float height) => new(width, height) { Center = centre.WithZ(0) };

    private static SceneObject Dart()
    {
        var dart = Steered("DART", DamageTypes.THROWING, mass: 0.5f, edge: Pixel(-40, 0), follow: 24, tilt: 30,
            Box(default, 1.95f, 0.4f));
        // Steered takes no damping, so it is set afterwards on the body that the controller refers
        // to.
        dart.wepon_rb.AngularDamping = 4;
        return dart.Owner;
    }

    private static SceneObject Chainsaw()
    {
        // One box covers the blade on the left, the other the housing on the right.
        var saw = Steered("CHAINSAW", DamageTypes.SHARP, mass: 4, edge: Pixel(-60, 0), follow: 9, tilt: 8,
            Box(Pixel(-60, 2), 2, 0.65f), Box(Pixel(70, 2), 1.5f, 1));
        // Overrides the true that Steered gives its weapons.
        saw.existsAfterUse = false;
        // Steered returns only the controller, so the drawing is fetched back through TidyAway.
        // This fails if Steered stops adding that component.
        var look = saw.Owner.Require<TidyAway>().look;
        // Ignores the clip's time and picks a new offset from the resting place on each update, so
        // the shaking cannot add up to a drift. Only the drawing moves; the colliders belong to
        // the weapon itself.
        var rattle = new AnimationClip("Rattle", 1) { Loops = true }
            .Track(_ => look.At(Rng.Range(-0.04f, 0.04f), Rng.Range(-0.04f, 0.04f)));
        return saw.Owner.Humming("ChainsawLoop").Playing(rattle).Holding(Stream(10, Smoke(0.55f, 0.3f, 0.6f)).At(Pixel(96, -44)));
    }

    /// <param name="edge">The point that a hit pushes the dummy away from.</param>
    /// <param name="tilt">Degrees that it leans into a move, for each unit moved.</param>
    private static MeleeControllerPath Steered(
        string id, DamageTypes remarks, float mass, Vector2 edge, float follow, float tilt, params Collider[] shapes)
    {
        var weapon = Solid(id, mass, shapes, out var body, out var look);
        var controller = weapon.Add(new MeleeControllerPath
        {
            wepon_rb = body,
            damageType = remarks,
            existsAfterUse = true,
            followSpeed = follow,
            rotation_speed = tilt,
            _hitSpawn = weapon.AddChild(new SceneObject("Edge").At(edge)),
            dropSFX = weapon.Speaker("Swing_2"),
        });
        // Turning goes through the controller's own Set_Rot, so the controller has to exist first.
        weapon.Add(new KeepAiming { weapon = controller, turnRound = controller.Set_Rot, degreesPerSecond = 160 });
        weapon.Add(new TidyAway { weapon = controller, look = look, seconds = 4 });
        return controller;
    }

    /// <summary>
    /// Has no KeepAiming, so the weight may tumble; the angular damping set here is what slows its
    /// spin.
    /// </summary>
    private static SceneObject Weight(string id, DamageTypes remarks, float mass, string sound, Collider shape)
    {
        var weapon = Solid(id, mass, [shape], out var body, out var look);
        body.AngularDamping = 1.5f;
        // Scatter starts the stars at different places around the weapon instead of in a single
        // point.
        var stars = Chunks("Star", 0.85f, 14) with { Scatter = new Vector2(0.5f) };
        var controller = weapon.Add(new DragCollisionController
        {
            wepon_rb = body,
            damageType = remarks,
            existsAfterUse = true,
            hitParticle = weapon.OnCue(10, stars),
            hitSFX = weapon.Speaker(sound),
        });
        return weapon.With(new TidyAway { weapon = controller, look = look, seconds = 7 });
    }

    /// <summary>
    /// The colliders sit on the same object as the body and so act as one rigid shape. The drawing
    /// is a child, which lets it be moved without disturbing the physics.
    /// </summary>
    private static SceneObject Solid(string id, float mass, Collider[] shapes, out Body body, out SceneObject look)
    {
        var weapon = new SceneObject(layer: Layers.Weapons).Casting(1.7f).Holding(look = Look(id))
            .With(new Body { Mass = mass }, out body);
        foreach (var shape in shapes)
            weapon.Add(shape);
        return weapon;
    }
}
