/*
 * Maps an intensity to one of three fixed rumbles, and does nothing while the vibration setting is
 * off.
 */
namespace Wallop.Game.Character;

/// <summary>Haptics at three strengths.</summary>
public static class Tactile_Controller
{
    private const float Notch = 0.33f;
    private const float FamiliarAfter = 10;

    public static void TriggerVibrate(float intensity)
    {
        if (!CrossSessionVariables.vibration)
            return;
        // A weapon kept for over 10 seconds moves the rumble up a band: 0.2 becomes 0.53, so
        // medium.
        if (Time.Now - WeaponGen.Instance.timeCurWepSet > FamiliarAfter)
            intensity += Notch;

        var (strength, seconds) = intensity switch
        {
            <= Notch => (0.3f, 0.04f),
            <= 2 * Notch => (0.6f, 0.07f),
            _ => (1f, 0.12f),
        };
        App.Desktop.Rumble(strength, seconds);
    }
}
