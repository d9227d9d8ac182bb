/*
 * Adds a possible extra to each coin earned after the tutorial. Letters and hat tokens share one
 * 20-second clock, so a single roll drops at most one of them.
 */
namespace Wallop.Game.Core;

// The letters and hat tokens that now and then come with a coin.
public sealed partial class GameController
{
    private const float SecondsBetweenPickups = 20;

    public float lastEventObjectSpawn;

    private bool PickupIsDue => Time.Now - lastEventObjectSpawn > SecondsBetweenPickups;

    public void DropHatTokenCheat()
    {
        if (costumeStore.ForceGetToken() is { } hat)
            characterController?.DropHatToken(hat);
    }

    /// <summary>
    /// Skips the chance and the clock, and does not restart the clock.
    /// </summary>
    public void DropWordCheat() => DropNextLetter();

    private void RollForPickups()
    {
        if (PickupIsDue && dailyWord.CanSpawnLetter() && Rng.Range(0f, 100f) <= DynamicVariables.LetterDrop)
        {
            DropNextLetter();
            lastEventObjectSpawn = Time.Now;
        }
        // A letter dropped just above has restarted the clock, which rules out a token in the same
        // roll.
        if (costumeStore.TryGetToken(force: false) is { } hat && PickupIsDue)
        {
            characterController?.DropHatToken(hat);
            lastEventObjectSpawn = Time.Now;
        }
    }

    private void DropNextLetter()
    {
        if (dailyWord.GetLetter() is { } letter)
            characterController?.DropLetter(letter);
    }
}
