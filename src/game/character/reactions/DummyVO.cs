namespace Wallop.Game.Character;

/// <summary>Speaks one line at a time and moves the mouth with it.</summary>
public sealed class DummyVO : Behaviour
{
    private const float MouthInterval = 0.1f;
    private const float FullSwing = 0.2f;

    public required AudioSource audioSource;
    public AudioClip? activeClip;

    /// <summary>From closed to wide open.</summary>
    public required Picture[] faceTextures;
    public required Material faceMat;
    public ReadOnlyMemory<short> activeClipSample;

    private Routine? lipSync;

    public bool ISVOPlaying() => audioSource.IsPlaying;

    /// <summary>False, with nothing changed, while another line plays.</summary>
    public bool HandleVOLine(AudioClip _clip)
    {
        if (ISVOPlaying())
            return false;
        activeClip = _clip;
        activeClipSample = _clip.Samples;
        audioSource.Play(_clip);
        lipSync?.Stop();
        lipSync = Run(MoveMouth(Time.Now + _clip.Length));
        return true;
    }

    /// <summary>Changes the set of mouths, keeping the shape that is showing.</summary>
    public void UseMouths(Picture[] mouths)
    {
        int shape = Array.IndexOf(faceTextures, faceMat.GetTexture(Material.SecondTexture));
        faceTextures = mouths;
        ShowMouth(Math.Max(shape, 0));
    }

    /// <summary>Silence gives the middle shape, and a full swing either way the first or the last.</summary>
    public int MouthFor(float sample) =>
        (int)((Math.Clamp(sample, -FullSwing, FullSwing) + FullSwing) / (2 * FullSwing) * (faceTextures.Length - 1));

    protected override void OnEnable() => ShowMouth(0);

    private void ShowMouth(int shape) => faceMat.SetTexture(Material.SecondTexture, faceTextures[shape]);

    private IEnumerator<Wait> MoveMouth(float endTime)
    {
        while (Time.Now < endTime)
        {
            int at = Math.Clamp(audioSource.PositionInSamples, 0, activeClipSample.Length - 1);
            ShowMouth(MouthFor(activeClipSample.Span[at] / AudioClip.FullScale));
            yield return Wait.Seconds(MouthInterval);
        }
        ShowMouth(0);
    }
}
