/*
 * Runs the dummy's life from entrance to removal. SpawnWhenDue starts Spawn_Character once there
 * is no dummy and respawnTimer has run out; the coroutine plays an entrance, creates the dummy and
 * may have it speak. KillCharacter and RespawnCharacter remove it, after which the next check can
 * start over. The timer and the two flags carry the state from one dummy to the next.
 */
using static Wallop.Game.Character.DamageEffects;

namespace Wallop.Game.Core;

// The dummy's comings and goings.
public sealed partial class GameController
{
    private const int HoleEntrance = 0;
    private const int AmbulanceEntrance = 1;
    private const int Entrances = 3;
    private const float SpawnUnderWay = 999;
    private const float ArrivalDelay = 1;
    private const float GreetingDelay = 2;
    private const float KnockOutExp = 100;

    public Ambulance ambulance = null!;
    public DroneRevive droneRevive = null!;
    public Template hole_spawn = null!;
    public SceneObject hole_spawn_loc = null!;
    public bool introComplete;
    public bool costumeChange;

    /// <summary>The living dummy; null while there is none.</summary>
    public New_Character_Controller? characterController { get => field.OrNull(); set; }

    /// <summary>
    /// A dummy with full experience counts as gone even while its object still exists.
    /// </summary>
    public bool IsCharacterGone() => characterController is null || CrossSessionVariables.exp >= KnockOutExp;

    public void KillCharacter()
    {
        if (characterController is not { } character)
            return;
        QucikLinkHandler.Instance.TriggerHide();
        character.Die();
    }

    /// <summary>Sends the dummy away after a change of character; the frame check brings the new one.</summary>
    public void RespawnCharacter()
    {
        if (characterController is not { } character)
            return;
        character.Die_Fast();
        // Makes the next spawn speak the costume line; an ordinary respawn stays silent.
        costumeChange = true;
    }

    public IEnumerator<Wait> Spawn_Character()
    {
        int _spawnType = Rng.Range(0, Entrances);
        if (_spawnType == HoleEntrance)
            hole_spawn.Spawn(hole_spawn_loc.Position, hole_spawn_loc.Rotation);
        else if (_spawnType == AmbulanceEntrance)
            ambulance.TriggerAnim();
        else
            Run(droneRevive.PlayAnim());
        yield return Wait.Seconds(ArrivalDelay);

        var template = costumeStore.activeCharacter;
        var character = template.Spawn(reference_points.Get_Loc(Reference_Points.Location.Spawn), Rotations.Euler(0, 180, 0))
            .Require<New_Character_Controller>();
        characterController = character;
        character.animations.Init(_spawnType);
        // Replaces the 999 set when the spawn began. RespawnCharacter sets no time of its own, so
        // that value would hold back the next dummy.
        respawnTimer = RespawnDelay;
        QucikLinkHandler.Instance.TriggerShow();

        // Read before introComplete is set below, as the choice of line still needs the old value.
        bool first = !introComplete;
        if (!first && !costumeChange)
            yield break;
        if (!first)
            EditorDebug.Log("WTAF");
        yield return Wait.Seconds(GreetingDelay);
        introComplete = true;
        var intro = Tutorial.IsRunningNow ? DamageTypes.INTRO1 : DamageTypes.INTRO2;
        // The dummy may have been removed during the wait, so it is looked up again.
        characterController?.animations.PlayConditionalAudio(first ? intro : DamageTypes.EQUIPCOSTUME, _break: false);
        costumeChange = false;
    }

    private void SpawnWhenDue()
    {
        if (characterController is not null || respawnTimer > 0)
            return;
        // Holds off a second spawn while the coroutine waits and characterController is still
        // null.
        respawnTimer = SpawnUnderWay;
        Run(Spawn_Character());
    }
}
