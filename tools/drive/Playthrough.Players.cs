using Wallop.Game.Core;
using Wallop.Services;

namespace Wallop.Drive;

// Ways to start as somebody who has played before.
public sealed partial class Playthrough
{
    /// <summary>Saves the answers of an adult outside the EEA, so that no launch asks for an age or for consent.</summary>
    public Playthrough PastTheAgeGate() => Prepare(() =>
    {
        PluginInterface.AgeVerification.SelectedAge = 30;
        PluginInterface.GDPRConsent.LastDownloadedLocation = LastDownloadedLocation.Other;
    });

    /// <summary>As <see cref="PastTheAgeGate"/>, with the tutorial done too.</summary>
    public Playthrough AsReturningPlayer() =>
        PastTheAgeGate().Prepare(() => Prefs.SetInt("tutorial_state", (int)CrossSessionVariables.TutorialState.done));

    /// <summary>Launches, sits through the loading scene, and runs the main scene's first frame.</summary>
    public Playthrough Enter()
    {
        Launch().Until(() => Stage.SceneName == PreLoader.MainScene);
        Frames(1);
        return this;
    }
}
