using static Wallop.Game.Character.DamageEffects;
using static Wallop.Scenes.WeaponParts;

namespace Wallop.Scenes;

/// <summary>The weapons that whirl about the finger. They are drawn upright, with the grip at the bottom.</summary>
internal static class Clubs
{
    private const float GripY = -1.15f;

    // Strong enough to carry the heaviest club through the dummy, too weak to squeeze the dummy through the floor.
    private const float GripStrength = 2200;

    public static Template[] All =>
    [
        Club("BAT", new(DamageTypes.SPORTS, Head: Pixel(0, -85), HeadSize: new(0.55f, 1.2f), Mass: 1.6f, Drag: 4.5f)),
        Club("PAN", new(DamageTypes.MELEE, Head: Pixel(0, -60), HeadSize: new(1.3f, 1.35f), Mass: 1.8f, Drag: 6)),
        Club("MALLET", new(DamageTypes.MELEE, Head: Pixel(0, -82), HeadSize: new(1.9f, 1.15f), Mass: 2.6f, Drag: 3.5f)),
        Club("GUITAR", new(DamageTypes.MELEE, Head: Pixel(0, -85), HeadSize: new(1.2f, 1.3f), Mass: 2, Drag: 4.5f)),
        Club("CHICKEN", new(DamageTypes.ANIMAL, Head: Pixel(0, -50), HeadSize: new(0.8f, 2), Mass: 1, Drag: 9)),
        Club("FISH", new(DamageTypes.FOOD, Head: Pixel(0, -55), HeadSize: new(0.9f, 1.7f), Mass: 1.4f, Drag: 7)),
        Club("CANDYCANE", new(DamageTypes.XMAS, Head: Pixel(-32, -85), HeadSize: new(1, 0.8f), Mass: 1.4f, Drag: 6)),
    ];

    private static Template Club(string id, Design design) => new(id, () =>
    {
        // In the hand it meets only the character: a club that scraped the floor would spend its cool-down there.
        var swung = Rig(design, Layers.Triggers, design.Drag, out var swungBody, out var swungParts);
        var fallen = Rig(design, Layers.Weapons, 0.5f, out var fallenBody, out var fallenParts);
        var pivot = new SceneObject("Hold pivot").With(new GrabJoint { MaxForce = GripStrength }, out var grip);
        var dropRig = new SceneObject("Drop rig").Hidden().Holding(fallen);
        var look = Look(id);
        var club = new SceneObject().Holding(pivot, swung, dropRig, look.Casting(1.4f));

        var controller = club.Add(new MeleeController
        {
            wepon_rb = fallenBody,
            damageType = design.Remarks,
            existsAfterUse = true,
            deligated_tap_objs = [.. fallenParts.Select(part => part.Owner)],
            holdPhysicsPivot = pivot,
            holdPhysicsWeapon = swung,
            holdClubRb = swungBody,
            holdColliders = swungParts,
            grip = grip,
            dropPhysicsHolder = dropRig,
            dropPhysicsPivot = fallen.AddChild(new SceneObject("Drop pivot").At(0, GripY)),
            dropPhysicsWeapon = fallen,
            fallingRb = fallenBody,
            dropColliders = fallenParts,
            appearence = look,
        });
        foreach (var part in swungParts.Concat(fallenParts))
            part.Owner.Add(new Report_Collision { reporter = controller });
        swung.Add(new Whoosh { body = swungBody, source = swung.Speaker(), clips = Assets.Sounds("Sounds/Weapons/Swing_") });
        return club.With(new TidyAway { weapon = controller, look = look });
    });

    private static SceneObject Rig(Design design, int layer, float drag, out Body body, out Collider[] parts)
    {
        var rig = new SceneObject("Club").With(new Body { Mass = design.Mass, AngularDamping = drag }, out body);
        parts =
        [
            rig.AddChild(new SceneObject("Head", layer).At(design.Head))
                .Add(new BoxCollider(design.HeadSize.X, design.HeadSize.Y) { Bounce = 0.5f }),
            rig.AddChild(new SceneObject("Shaft", layer).At(0, -0.45f)).Add(new CapsuleCollider(0.2f, 2)),
        ];
        return rig;
    }

    /// <param name="Drag">What holds the whirl back: the less of it, the faster the club goes round.</param>
    private sealed record Design(DamageTypes Remarks, Vector2 Head, Vector2 HeadSize, float Mass, float Drag);
}
