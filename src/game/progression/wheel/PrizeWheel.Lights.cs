/*
 * Runs the wheel's lights as endless routines. When idle, a highlight steps round the slices while
 * the rim bulbs alternate; for a spin the highlights go dark and one yellow bulb runs round the
 * rim. InitialSetUp fills allCirclePieces in slice order, so an index there is a slice number.
 */
namespace Wallop.Game.Progression;

// The bulbs on the rim and the highlight that runs over the slices.
public sealed partial class PrizeWheel
{
    private const float ChaseStep = 0.1f;
    private const float BlinkStep = 1;

    public required Picture whiteLight, yellowLight;
    public readonly List<Image> allLights = [], allCirclePieces = [];
    public required SceneObject lightsParent, leftLight, rightLight;

    private Routine? lightSequence;

    private void StartIdleLights()
    {
        leftLight.Active = rightLight.Active = true;
        // The field holds only the spin's bulb chase, so that is what ends here.
        lightSequence?.Stop();
        Run(ChaseHighlight());
        Run(BlinkRim());
    }

    private void StartSpinLights()
    {
        leftLight.Active = rightLight.Active = false;
        HighlightOnly(-1);
        lightSequence = Run(ChaseBulbs());
    }

    private void HighlightOnly(int slice)
    {
        for (int i = 0; i < allCirclePieces.Count; i++)
            allCirclePieces[i].Owner.Active = i == slice;
    }

    private IEnumerator<Wait> ChaseHighlight()
    {
        for (int slice = 0; ; slice = (slice + 1) % howMany)
        {
            HighlightOnly(slice);
            yield return Wait.Seconds(ChaseStep);
        }
    }

    private IEnumerator<Wait> BlinkRim()
    {
        for (int beat = 1; ; beat++)
        {
            // On beat 1 bulb 0 is yellow and bulb 1 white; on beat 2 they swap.
            for (int i = 0; i < allLights.Count; i++)
                allLights[i].Picture = (i + beat) % 2 == 0 ? whiteLight : yellowLight;
            yield return Wait.Seconds(BlinkStep);
        }
    }

    private IEnumerator<Wait> ChaseBulbs()
    {
        // Counts down and wraps: 12 bulbs light as 11, 10 and so on to 0, then 11 again.
        for (int lit = allLights.Count - 1; ; lit = (lit > 0 ? lit : allLights.Count) - 1)
        {
            for (int i = 0; i < allLights.Count; i++)
                allLights[i].Picture = i == lit ? yellowLight : whiteLight;
            yield return Wait.Seconds(ChaseStep);
        }
    }
}
