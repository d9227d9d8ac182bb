/*
 * Shows wall and floor scars by fading sprites in and out. OnCreate wraps each sprite in a Decal
 * and hides it, and ShowRandom then triggers one at random. The fade runs as a routine on this
 * behaviour, and the decal keeps its handle to refuse a second start.
 */
namespace Wallop.Game.Weapons;

/// <summary>The scars that explosions leave on the room: every sprite below this object is one, hidden until its turn.</summary>
public sealed class EnviromentDamage : Behaviour
{
    public List<Decal> decals = [];
    public float fadeIn = 1;
    public float fadeOut = 1;

    public void ShowRandom()
    {
        if (decals.Count > 0)
            Rng.Pick(decals).Trigger(fadeIn, fadeOut, this);
    }

    protected override void OnCreate()
    {
        // Inactive sprites are included, or scars already hidden in the scene would never join the
        // list.
        foreach (var sprite in Owner.GetAllInTree<Sprite>(includeInactive: true))
        {
            var decal = new Decal();
            decal.Init(sprite.Owner, sprite);
            decals.Add(decal);
        }
    }

    public sealed class Decal
    {
        private const float HoldSeconds = 3;

        public SceneObject obj = null!;
        public Sprite sprite = null!;
        /// <summary>
        /// Null exactly when the decal may be triggered.
        /// </summary>
        private Routine? showing;

        public void Init(SceneObject target, Sprite look)
        {
            (obj, sprite) = (target, look);
            obj.Active = false;
        }

        /// <summary>Fades in, holds and fades out; a decal that is already showing is left to finish.</summary>
        public void Trigger(float fadeIn, float fadeOut, Behaviour owner) => showing ??= owner.Run(Show(fadeIn, fadeOut));

        private IEnumerator<Wait> Show(float fadeIn, float fadeOut)
        {
            sprite.Color = Color.White.WithAlpha(0);
            obj.Active = true;
            while (sprite.Alpha < 1)
            {
                // With fadeIn at 2, a frame of 0.1 seconds adds 0.05. The clamp stops at exactly
                // 1, which ends the loop.
                sprite.Alpha = Maths.Clamp01(sprite.Alpha + Time.Delta / fadeIn);
                yield return Wait.NextFrame;
            }
            yield return Wait.Seconds(HoldSeconds);
            while (sprite.Alpha > 0)
            {
                sprite.Alpha = Maths.Clamp01(sprite.Alpha - Time.Delta / fadeOut);
                yield return Wait.NextFrame;
            }
            obj.Active = false;
            // Without this reset, Trigger would see the old handle and the decal could show only
            // once.
            showing = null;
        }
    }
}
