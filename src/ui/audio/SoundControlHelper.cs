/*
 * Lets scene objects play sounds without finding the controller themselves, as it outlives a scene
 * and may already exist. OnCreate takes the existing one or spawns it, and requests then go to
 * that one; PlayByName serves callers that have only a name.
 */
namespace Wallop.Ui;

/// <summary>Makes sure that there is a <see cref="SoundController"/>, and passes a scene's requests on to it.</summary>
public sealed class SoundControlHelper : Behaviour
{
    public required Template SoundControllerTemplate;

    private SoundController controller = null!;

    public void PlaySound(SoundType type) => controller.PlaySound(type);

    public void PlaySoundOneShot(SoundType type) => controller.PlaySoundOneShot(type);

    public void PlaySound(string type) => PlayByName(type, oneShot: false);

    public void PlaySoundOneShot(string type) => PlayByName(type, oneShot: true);

    public void StopSound(SoundType type) => controller.StopSound(type);

    protected override void OnCreate() => controller = SoundController.InstanceExists
        ? SoundController.Instance
        : SoundControllerTemplate.Spawn().Require<SoundController>();

    private void PlayByName(string name, bool oneShot)
    {
        try
        {
            // The match is case-sensitive. An unknown name is logged and makes no sound, so a
            // mistyped one does not stop the caller.
            controller.PlaySound(Enum.Parse<SoundType>(name), oneShot);
        }
        catch (ArgumentException failure)
        {
            FileLogger.LogErrorToFile("Failed to parse soundtype : " + failure.Message);
        }
    }
}
