namespace Wallop.Game.Weapons;

/// <summary>A bomb that bursts into a ring of burning blobs.</summary>
public sealed class ScatterController : Bomb
{
    private const float BlobSpeed = 5;

    public int scatterQuant = 10;
    public AudioSource? sfxClip;

    public static float GetAngle(float x, float y) => Aiming.Heading(x, y);

    public void SetRotation() => Aim();

    public void UpDownRotate() => Tilt();

    public override void Explode()
    {
        // A second burst would find no blobs, and send the bomb back to the pool to be spawned as a dud.
        if (!WentOff)
            Burst();
        Combat.Game.DamageEnviroment();
    }

    protected override void PrewarmWeapon() => FillPool(scatterQuant);

    private void Burst()
    {
        sfxClip?.Play();
        List<SceneObject> blobs = [];
        for (int i = 0; i < scatterQuant && SpawnProjectile() is { } blob; i++)
        {
            blobs.Add(blob);
            blob.Position = Position;
            blob.Require<Fire>().Launch((Vectors.FromAngle(360f * i / scatterQuant) * BlobSpeed).WithZ(0));
        }
        Run(DelayedHide(blobs));
    }
}
