namespace Wallop.Ui;

/// <summary>Washes sprites out in a colour for a moment. It sets their shared materials, so all that use them flash.</summary>
public sealed class Flasher : Behaviour
{
    public required Sprite[] renderers;

    /// <summary>The flash's strength by the share of its time that is left.</summary>
    public required Curve flashingCurve;

    public float maxFlash = 10;

    /// <summary>The flash's length, in seconds.</summary>
    public float flashSpeed = 0.05f;

    /// <summary>
    /// The strength of a flash that starts during another, so that a stream of hits does not bleach the picture.
    /// </summary>
    public float repeatShare = 1;

    public bool flasherActive;

    private float flashingUntil;

    public void TriggerFlash() => TriggerFlash(Color.White);

    public void TriggerFlash(Color _col) => Run(Flash(_col, flashSpeed));

    protected override void OnEnable() => Show(1, Color.White);

    private IEnumerator<Wait> Flash(Color color, float duration)
    {
        float share = Time.Now < flashingUntil ? repeatShare : 1;
        (flasherActive, flashingUntil) = (true, Time.Now + duration);
        for (float left = duration; left > 0; left -= Time.Delta)
        {
            Show(Maths.Lerp(1, maxFlash, share * flashingCurve.At(left / duration)), color);
            yield return Wait.EndOfFrame;
        }
        Show(1, Color.White);
        foreach (var sprite in renderers)
            sprite.Material?.SetInt(Material.Masked, 0);
        flasherActive = false;
    }

    private void Show(float blowout, Color color)
    {
        foreach (var sprite in renderers)
        {
            sprite.Material?.SetFloat(Material.Blowout, blowout);
            sprite.Material?.SetColor(Material.Tint, color);
        }
    }
}
