namespace Wallop.Game.Progression;

/// <summary>Something the dummy throws. It is collected once: when touched, struck or out of time.</summary>
public abstract class Pickup : Behaviour
{
    /// <summary>With more life left than this no blow collects it, so that it is seen even in a hail of bullets.</summary>
    private const float StrikableFrom = 7;

    public Sprite? spriteRenderer;
    public required Body phys;

    /// <summary>Seconds of life left.</summary>
    public float time = 1;

    private bool collected;

    protected abstract float Life { get; }

    /// <summary>Opacity by the share of its life that is left.</summary>
    protected abstract Curve Fading { get; }

    public void OnEnd()
    {
        if (collected)
            return;
        collected = true;
        WeaponGen.Instance.GotCoinFX(Position);
        Report(WeaponGen.Instance);
        Owner.Destroy();
    }

    protected void Launch(Picture? picture, Vector3 velocity)
    {
        (time, phys.Velocity) = (Life, velocity);
        spriteRenderer?.Picture = picture;
    }

    protected abstract void Report(WeaponGen hub);

    protected override void OnFrame()
    {
        time -= Time.Delta;
        if (spriteRenderer is not null)
            (spriteRenderer.Material ??= new()).Color = Color.White.WithAlpha(Fading.At(time / Life));
        if (time <= 0 || Coin.FingerIsOn(Position))
            OnEnd();
    }

    protected override void OnContactBegin(Contact contact)
    {
        bool harmless = contact.Other.Owner.Layer
            is Layers.Room or Layers.Debris or Layers.Pickups or Layers.Character or Layers.Pinata;
        if (time <= StrikableFrom && !harmless)
            OnEnd();
    }
}
